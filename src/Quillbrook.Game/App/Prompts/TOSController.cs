/*
 * Shows the terms in a popup whose accept button calls Close, which stores the acceptance and
 * unloads the scene.
 */
namespace Water;

/// <summary>The terms, shown at every start until they are accepted.</summary>
[Scene(SceneName)]
public sealed class TOSController : SceneSingleton<TOSController>
{
    public const string SceneName = "TOS";

    private readonly Widget window;

    public TOSController()
    {
        AttachTo(Kit.Popup(
            window = Dialog.Window(
                "tos_title",
                new Image("Art/App/notebook"),
                Dialog.Paragraph(RichTextLink.LegalText("tos_content")),
                Kit.Button(Tone.Go, "tos_accept", Close))).TakingBackKey());
    }

    public void Close()
    {
        // This flag is the only record made here of the acceptance. The back key is taken without
        // being given Close.
        SecurePrefs.SetBool(AppController.TOSAcceptedPrefsKey, true);
        Scenes.Unload(SceneName);
    }

    protected override void OnStart() => window.PopOpen();
}
