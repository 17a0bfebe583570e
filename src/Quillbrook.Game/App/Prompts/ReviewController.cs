namespace Water;

/// <summary>Asks once for one to five stars. A high rating leads to the store, a low one to a thank-you.</summary>
[Scene(SceneName)]
public sealed class ReviewController : SceneSingleton<ReviewController>
{
    public const string SceneName = "Review";

    private const int MostStars = 5;
    private const int StarsForStore = 4;

    private readonly Sprite starLit = Resources.Sprite("Art/Icons/star");
    private readonly Sprite starUnlit = Resources.Sprite("Art/Icons/star-empty");
    private readonly Widget window;
    private readonly Button[] stars;

    public ReviewController()
    {
        stars = [.. Enumerable.Range(1, MostStars).Select(star => Kit.Pressable(() => OnClick(star), starLit).Named($"star{star}"))];
        AttachTo(Kit.Popup(
            window = Dialog.Window(
                "review_title",
                new Image("Art/App/glass-happy"),
                Dialog.Paragraph(Kit.Text("review_content")),
                new Stack(Axis.Horizontal, 0).Holding(stars.Select(star => star.Sized(172, 156))))
            .Holding(Kit.CloseButton(Close))).TakingBackKey(Close));
    }

    public void OnClick(int star)
    {
        if (star < StarsForStore)
        {
            PopupAlert.Create("Thank You!", "We'll improve the game").AddAction(Localization.GetText("ok"), null).Show();
        }
        else
        {
            Application.OpenUrl(Links.Store);
        }

        Close();
    }

    public void Close()
    {
        SecurePrefs.SetBool(AppController.RatePrefsKey, true);
        Scenes.Unload(SceneName);
    }

    protected override void OnStart() => window.PopOpen();

    /// <summary>Lights the stars up to the one that a click would choose, and all of them otherwise.</summary>
    protected override void OnUpdate()
    {
        int pointed = Array.IndexOf<Widget?>(stars, Widget.HitAt(Input.PointerPosition));
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = pointed < 0 || i <= pointed ? starLit : starUnlit;
        }
    }
}
