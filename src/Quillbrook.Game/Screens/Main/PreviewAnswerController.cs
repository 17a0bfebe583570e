/*
 * Pops up an offer and reports the outcome once through a callback: true after the video, false
 * for the skip button or the back key. The opener sets the callback after the scene has loaded,
 * and both answers end in Answer, which closes the scene.
 */
namespace Water;

/// <summary>Offers, for a video, to play a level again with its three-star answer shown.</summary>
[Scene(SceneName)]
public sealed class PreviewAnswerController : SceneSingleton<PreviewAnswerController>
{
    public const string SceneName = "PreviewAnswer";

    private const float SkipDelay = 0.5f;

    private readonly Widget content;
    private readonly Widget buttonSkip;
    private Action<bool>? callback;

    public PreviewAnswerController()
    {
        AttachTo(Kit.Popup(
            content = Dialog.Window(
                "preview_answer_title",
                new StarRow(starSize: 190) { Stars = AppController.StarsPerLevel },
                Dialog.Paragraph(Kit.Text("preview_answer")),
                Kit.Button(Tone.Video, "show_me", ShowMe, "video").Sized(720, 190)).At(0, 80),
            buttonSkip = Kit.Button(Tone.Plain, "no_thanks", Skip).Sized(520, 150).At(0, -520).Hidden()).TakingBackKey(Skip));
    }

    /// <summary>The answer is true when the video was watched.</summary>
    public void SetCallback(Action<bool> action) => callback = action;

    public void Skip() => Answer(false);

    /// <summary>
    /// Only the video's completion callback answers. Until then the popup stays open and can still
    /// be declined.
    /// </summary>
    public void ShowMe() => GameController.Current.View.WatchVideo(new("preview_answer", "hint", 1, "result", "hint", "hint"), () =>
    {
        Answer(true);
        return null;
    });

    protected override void OnStart()
    {
        content.PopOpen();
        // The refusal appears half a second late, though the back key works from the start.
        Object.CallAfter(SkipDelay, () => buttonSkip.ScaleIn(0.2f));
    }

    private void Answer(bool accepted)
    {
        // The callback runs before the unload, so it can still use this scene. With none set, the
        // popup just closes.
        callback?.Invoke(accepted);
        Scenes.Unload(SceneName);
    }
}
