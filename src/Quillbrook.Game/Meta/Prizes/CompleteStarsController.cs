/*
 * Offers a video in return for the missing star and tells one listener whether it was watched.
 * SetCallback should run before the player can leave, because Back hands the answer to whatever
 * listener is set then. The skip button, the back key and the video's Grant all leave through
 * Back. No star is added here; the listener just gets true or false.
 */
namespace Water;

/// <summary>Offers the third star of a level won with two, for a video.</summary>
[Scene(SceneName)]
public sealed class CompleteStarsController : SceneSingleton<CompleteStarsController>
{
    public const string SceneName = "CompleteStars";

    private readonly Canvas canvasGroup;

    /// <summary>What grows into view, in order, with the seconds to wait after each.</summary>
    private readonly (Widget Piece, float Pause)[] entrances;

    private Action<bool>? callback;
    private bool watched;

    public CompleteStarsController()
    {
        var star3 = new Widget().At(340, 170).Holding(
            Kit.Rays(760),
            Star().Turned(-14).With(new WatchVideoButton(1.14f)),
            LevelsCategoryItem.Badge("plus", 110).At(104, -104));
        var titleText = new Widget().Holding(
            Kit.Ribbon(Kit.Title("complete_stars_title")).At(0, 600),
            Kit.Text("complete_stars", 68).Outlined().Sized(940, 200).At(0, -140));
        // Each pause runs from the start of a piece's growth, so pieces overlap. The watch button
        // starts 0.05 + 0.05 + 0.1 + 0.1 = 0.3 seconds after the first star, and the skip button
        // 1.25 seconds later.
        entrances =
        [
            (Star().At(-340, 170).Turned(14), 0.05f),
            (Star().At(0, 240), 0.05f),
            (star3, 0.1f),
            (titleText, 0.1f),
            (Kit.Button(Tone.Video, "complete_stars_watch", WatchVideo, "video").Sized(760, 196).At(0, -400), 1.25f),
            (Kit.Button(Tone.Plain, "complete_stars_skip", Back).Sized(520, 150).At(0, -610), 0),
        ];
        var stage = Kit.Stage(entrances.Select(entrance => entrance.Piece.Hidden()));
        AttachTo(canvasGroup = new Canvas(Depth.Overlay).Holding(Kit.Dim(0.92f), stage).TakingBackKey(Back));

        static Image Star() => new Image("Art/Result/star").Sized(310, 310);
    }

    /// <param name="answer">Told once whether the video was watched.</param>
    public void SetCallback(Action<bool> answer) => callback = answer;

    public void WatchVideo()
    {
        // Counts presses, before the video is requested; Grant counts the videos that were
        // rewarded.
        SecurePrefs.AddLong(AppController.TkCollectStarPush, 1);
        AppController.Instance.ShowRewardedAd(
            Grant,
            new(AppController.Instance.LevelInPlayID, "complete_star", "star", 1),
            "complete_star",
            "complete_stars",
            "complete_stars",
            Missions.Level(AppController.Instance.LevelInPlay));

        RewardRecord? Grant()
        {
            SecurePrefs.AddLong(AppController.TkCollectStarWatch, 1);
            // Must be set before Back, which passes it on.
            watched = true;
            Back();
            return null;
        }
    }

    public void Back()
    {
        var answer = callback;
        // Cleared before the call, so that a second Back finds no listener and cannot answer
        // twice.
        callback = null;
        answer?.Invoke(watched);
        Scenes.Unload(SceneName);
    }

    protected override void OnStart()
    {
        SecurePrefs.AddLong(AppController.TkCollectStarIcon, 1);
        StartRoutine(Enter());
    }

    private IEnumerator<Delay> Enter()
    {
        yield return Wait.For(canvasGroup.FadeUp(0.2f));
        foreach (var (piece, pause) in entrances)
        {
            piece.ScaleIn(0.33f);
            yield return Wait.For(pause);
        }
    }
}
