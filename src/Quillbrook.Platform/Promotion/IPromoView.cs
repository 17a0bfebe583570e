namespace Quillbrook.Platform;

/// <summary>A rectangle that shows one promotion.</summary>
public interface IPromoView
{
    bool IsVisible { get; set; }

    void Render(PromoAd ad);

    /// <summary>Until then nothing of the view is seen.</summary>
    void AddToWindow();

    /// <summary>In pixels from the window's top left corner. The size includes the padding on all four sides.</summary>
    /// <param name="rotation">Degrees, clockwise.</param>
    void Place(Vector2 position, Vector2 size, float padding, float rotation);
}
