namespace Water;

/// <summary>An offer that shows something the game has, and leads to it. <see cref="BundleOffers"/> has the scenes.</summary>
public sealed class BundlePromoController : SceneSingleton<BundlePromoController>
{
    private readonly string sceneName;
    private readonly Widget window;

    /// <param name="follow">Runs as the offer closes through its button.</param>
    public BundlePromoController(string sceneName, string titleId, Widget exhibit, string pitch, string buttonId, Action? follow)
    {
        this.sceneName = sceneName;
        AttachTo(Kit.Popup(
            window = Dialog.Window(
                titleId,
                Showcase.Of(exhibit),
                Dialog.Paragraph(Kit.RawText(pitch)),
                Kit.Button(Tone.Go, buttonId, Close + follow).Sized(700, 180))
            .Holding(Kit.CloseButton(Close))).TakingBackKey(Close));
    }

    public void Close() => Scenes.Unload(sceneName);

    protected override void OnStart() => window.PopOpen();
}
