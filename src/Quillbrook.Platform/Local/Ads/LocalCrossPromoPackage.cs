/*
 * Keeps one promo view in the window: Show draws a new card only if the view was hidden, and
 * otherwise just moves the card already there.
 */
namespace Quillbrook.Platform.Local;

/// <summary>Shows another house card each time that it comes back into view.</summary>
public sealed class LocalCrossPromoPackage(IHouseViews views) : ICrossPromoPackage
{
    private const float Percent = 0.01f;

    private readonly LocalPromoView view = new(views);
    private int nextCard;

    public void Start() => view.AddToWindow();

    public void Show(float x, float y, float width, float height, float rotation)
    {
        if (!view.IsVisible)
        {
            view.Render(new PromoAd(nextCard++));
            view.IsVisible = true;
        }

        // The arguments are percentages, and width and height both scale with the screen's width,
        // so 20 by 20 stays square.
        view.Place(new Vector2(x, y) * Screen.Size * Percent, new Vector2(width, height) * Screen.Width * Percent, padding: 0, rotation);
    }

    public void Hide() => view.IsVisible = false;
}
