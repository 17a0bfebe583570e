/*
 * Offers a bonus level in a popup and starts it after a rewarded video. Play asks for the ad,
 * whose reward callback starts a routine on OrvController, and that routine fades the screen,
 * closes the popup and reloads the game scene. The level is chosen at the end of that path, from
 * the stars stored at that moment.
 */
using Orv;
using Water.Flows;

namespace Water;

/// <summary>Offers the next bonus level, with its gift, for a video.</summary>
[Scene(SceneName)]
public sealed class BonusLevelOfferController : SceneSingleton<BonusLevelOfferController>
{
    public const string SceneName = "BonusLevelOffer";

    private const string Placement = "bonus_level";

    private readonly Widget window;
    private Routine? playRoutine;

    public BonusLevelOfferController()
    {
        AttachTo(Kit.Popup(
            window = Dialog.Window(
                "bonus_offer_title",
                Showcase.Of(new Image("Art/Meta/gift").Scaled(0.8f)),
                Dialog.Paragraph(Kit.Text("bonus_offer")),
                Kit.Button(Tone.Video, "bonus_offer_play", Play, "video").Sized(700, 180))
            .Holding(Kit.CloseButton(Close))).TakingBackKey(Close));
    }

    /// <summary>The first bonus level without stars. Once all have stars, they begin again at the first.</summary>
    public static long NextBonusLevel()
    {
        var app = AppController.Instance;
        int count = ChallengeCard.IsPlayable(BonusFlow.LevelClass) ? app.GetLevelCount(BonusFlow.LevelClass) : 0;
        // With 3 levels and stars on 1 and 2 this gives 3. With stars on all of them, or with a
        // count of 0, it gives the fallback 1.
        return Enumerable.Range(1, count).FirstOrDefault(level => app.GetLevelStars(BonusFlow.LevelClass, level) == 0, 1);
    }

    public void Play()
    {
        // A second press is ignored while the routine that leads to the level is running.
        if (playRoutine is { IsRunning: true })
        {
            return;
        }

        AppController.Instance.ShowRewardedAd(
            () =>
            {
                // The services outlive this window, which closes on the way.
                playRoutine = OrvController.Instance.StartRoutine(PlayBonusLevel());
                // The level itself is the reward, so there is no product to report.
                return null;
            },
            new(AppController.Instance.CurrentLevelID, Placement, "", 0),
            Placement,
            Placement,
            Placement,
            Missions.Level(AppController.Instance.CurrentLevel));
    }

    public void Close() => Scenes.Unload(SceneName);

    protected override void OnStart() => window.PopOpen();

    private IEnumerator<Delay> PlayBonusLevel()
    {
        PanelFade.Show();
        // The popup closes and the scene changes once the fade has finished, so that neither is
        // seen.
        yield return Wait.While(() => PanelFade.Instance.isFading);
        Close();
        AppController.Instance.ClearSpawnedObjects();
        MainController.Current.SetMainUIEnabled(false);
        MainController.Current.ReloadGameScene(BonusFlow.LevelClass, NextBonusLevel());
    }
}
