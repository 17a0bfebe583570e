/*
 * Records a win and then plays the result that follows it. RecordWin stores stars, playtime and
 * the bottle's fill, and keeps oldStar, starReceived and totalPlaytime for later. OnCompleted
 * starts RunResult, which runs in strict order: an offer to improve the stars, the choice of
 * extras in DecideOffers, the level put away, the bottle if it was filled, and the result panel.
 * The later steps read the fields that the earlier ones set.
 */
using Orv;

namespace Water;

public sealed partial class MainFlowView
{
    /// <summary>Seconds in which the player sees the full glass before the result takes over.</summary>
    private const float AdmireTime = 2;

    /// <summary>Under the new home menu, every this many levels bring a bonus level.</summary>
    private const int BonusLevelInterval = 4;

    /// <summary>The third star was paid for with a video.</summary>
    private bool isWatchedCompleteStars;

    /// <summary>The first spin of the wheel is due, and it is free.</summary>
    private bool isTutorialGacha;

    /// <summary>
    /// Decided in DecideOffers and read in ShowResult, which then offers a prize in place of the
    /// rating request.
    /// </summary>
    private bool freePrize;

    /// <summary>The stars that the level had before this result.</summary>
    private int oldStar;

    /// <summary>The better of this attempt's stars and the stored ones.</summary>
    private int starReceived;

    /// <summary>
    /// Includes this attempt, so OfferThirdStar can record the level again without counting the
    /// time twice.
    /// </summary>
    private float totalPlaytime;

    /// <summary>
    /// Needs a level that is loaded, with its Flow set.
    /// </summary>
    private static int StarsOfThisAttempt => LevelController.Current.Flow!.GetStarReceived();

    /// <summary>Records a completion, chooses the level to play next, and saves.</summary>
    public void ApplyStarsToLevel(int stars, float totalPlaytime)
    {
        RecordStars(stars, totalPlaytime);
        Services.SaveProgress();
    }

    /// <summary>The stars, and the bottle's fill and the level's coins of a first completion.</summary>
    protected override void RecordWin()
    {
        // Has to be read before RecordStars stores the new result; zero later marks a first
        // completion, both for the bottle and for the bonus level.
        oldStar = App.GetLevelStars(Level);
        starReceived = Math.Max(oldStar, StarsOfThisAttempt);
        totalPlaytime = App.IncrementLevelPlaytime(AppController.MainClass, Level, playtime);
        RecordStars(starReceived, totalPlaytime);
        if (App.IsFillBonusEnabled && oldStar == 0)
        {
            RecordFill();
        }
    }

    protected override void OnCompleted() => StartRoutine(RunResult());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bottle is added to the scene by RunFillBonus as an object of its own, so it is
        // destroyed explicitly, and the thumbnail's picture is disposed with it.
        bottle.Object.Destroy();
        (snapshotImage.Sprite as Picture)?.Dispose();
    }

    /// <summary>
    /// Waits only when the button is shown, so a switched-off one leaves no gap in the sequence.
    /// </summary>
    private static IEnumerator<Delay> SlideIn(Widget button, string remoteSwitch)
    {
        if (RemoteVars.Get<int>(remoteSwitch) == 1)
        {
            button.SlideInFromLeft();
            yield return Wait.For(0.15f);
        }
    }

    private void RecordStars(int stars, float totalPlaytime)
    {
        App.CompleteLevel(Level, stars, totalPlaytime);
        // The last level chooses itself, as nothing follows it. If the next level's chapter is
        // still locked, the choice stays as it was.
        if (Level >= App.LevelCount)
        {
            App.ChooseLevel(App.LevelCount);
        }
        else if (App.IsChapterUnlocked(App.GetLevelChapter(Level + 1)))
        {
            App.ChooseLevel(Level + 1);
        }

        // Comes after CompleteLevel so that the total includes the stars just won.
        starsText.Text = $"{App.CurrentStars}/{App.LevelCount * AppController.StarsPerLevel}";
        AttributionExtension.TrackLevelAttempt();
        retryCount = 0;
    }

    private IEnumerator<Delay> RunResult()
    {
        BeginResult();
        yield return Wait.For(AdmireTime);

        int completeStarsMode = RemoteVars.Get<int>("ads", "complete_stars");
        // Offers help when exactly one star is missing. Mode 1 offers the third star for a video,
        // higher modes the answer, and 0 neither.
        if (starReceived == AppController.StarsPerLevel - 1 && completeStarsMode >= 1)
        {
            yield return Wait.For(completeStarsMode == 1 ? OfferThirdStar() : OfferAnswer());
        }

        SetInputBlocked(false);
        // Stars are read again because OfferThirdStar may just have raised them, while oldStar
        // still tells whether this was the first completion.
        DecideOffers(App.GetLevelStars(Level), isFirstCompletion: oldStar == 0);
        yield return Wait.For(PutLevelAway(thumbnail => snapshotImage.Sprite = thumbnail));
        if (fill is not null)
        {
            yield return Wait.For(RunFillBonus());
        }
        else
        {
            // RunFillBonus lifts the fade itself, after preparing the bottle behind it, so this
            // branch does it for results without one.
            PanelFade.Hide();
        }

        yield return Wait.For(ShowResult());
    }

    private IEnumerator<Delay> OfferThirdStar()
    {
        yield return Wait.For(ShowOnTop(CompleteStarsController.SceneName));
        SetInputBlocked(false);
        bool? isWatched = null;
        // The first answer counts; a later call of the callback changes nothing.
        CompleteStarsController.Current.SetCallback(watched => isWatched ??= watched);
        yield return Wait.Until(() => isWatched is not null);
        if (isWatched == true)
        {
            isWatchedCompleteStars = true;
            ApplyStarsToLevel(AppController.StarsPerLevel, totalPlaytime);
        }
    }

    /// <summary>Never ends when the offer is taken: the level starts again with its answer.</summary>
    private IEnumerator<Delay> OfferAnswer()
    {
        yield return Wait.For(ShowOnTop(PreviewAnswerController.SceneName));
        SetInputBlocked(false);
        bool isSkipped = false;
        PreviewAnswerController.Current.SetCallback(accepted =>
        {
            isSkipped = !accepted;
            if (accepted)
            {
                // RecordStars may already have moved the choice on to the next level, so this one
                // is chosen again before it restarts.
                App.ChooseLevel(Level);
                Play(Level, withHint: true);
            }
        });
        yield return Wait.Until(() => isSkipped);
    }

    private void DecideOffers(int starReceived, bool isFirstCompletion)
    {
        isTutorialGacha = Level == 1 && !SecurePrefs.GetBool(AppController.FreePrizeTutorialPrefsKey);
        if (!isTutorialGacha && !SecurePrefs.GetBool(AppController.RatePrefsKey) && Level >= RemoteVars.Get<int>("rate", "level"))
        {
            int counter = SecurePrefs.GetInt(AppController.RateCounterPrefsKey);
            showRateUs = counter == 0;
            // Asks when the counter is 0 and then counts on, wrapping at iter: with 3 the stored
            // values run 1, 2, 0, so every third eligible result asks. With 1 each one does.
            SecurePrefs.SetInt(AppController.RateCounterPrefsKey, counter + 1 >= RemoteVars.Get<int>("rate", "iter") ? 0 : counter + 1);
        }

        // One offer per result: the first spin wins over everything, then the rating request, then
        // a prize if the stars suffice.
        freePrize = isTutorialGacha || (!showRateUs && starReceived >= RemoteVars.Get<int>("free_prize", "min_star"));
        if (App.IsNewMenuActive)
        {
            // Comes after freePrize is settled, so under the new menu a first spin that was due
            // becomes an ordinary prize, chosen by ChooseFreePrize.
            isTutorialGacha = showRateUs = false;
            // Raises the flag after first completions of levels 4, 8, 12 and so on, while the last
            // bonus level has no stars yet. The |= keeps a request raised earlier.
            NewMenuController.ShouldOfferBonusLevel |= isFirstCompletion && Level % BonusLevelInterval == 0
                && App.GetLevelStars("bonus", App.GetLevelCount("bonus")) == 0;
        }
    }

    private IEnumerator<Delay> ShowResult()
    {
        panelResult.Active = true;
        // Stays blocked for the first spin until RevealFreePrize shows the tutorial, so that
        // nothing else can be pressed first.
        SetInputBlocked(isTutorialGacha);
        var buttonFreePrize = freePrize ? ChooseFreePrize() : null;
        if (snapshotImage.Sprite is not null)
        {
            snapshot.ScaleIn();
        }

        yield return Wait.For(0.3f);
        // Stamps the stars of this attempt, not the better stored ones, unless a video completed
        // them.
        yield return Wait.For(stars.Stamp(isWatchedCompleteStars ? AppController.StarsPerLevel : StarsOfThisAttempt));
        yield return Wait.For(ribbonCompleted.Stamp());
        yield return Wait.For(0.9f);

        if (buttonFreePrize is not null)
        {
            yield return Wait.For(RevealFreePrize(buttonFreePrize));
        }
        else if (showRateUs)
        {
            buttonRateUs.ScaleIn().OnComplete(() => buttonRateUs.Wiggle());
            yield return Wait.For(1);
        }

        yield return Wait.For(SlideIn(buttonNft, "NFTButtonEnabled"));
        yield return Wait.For(SlideIn(buttonNftLeaderboard, "NFTLeaderboardEnabled"));
        // Holds the remaining buttons back until the leaderboard is closed. The pattern also
        // covers a missing controller.
        if (Level > 1 && OnlineController.Current is { IsNFTEventActive: true } online)
        {
            online.ShowLeaderboard();
            yield return Wait.While(() => online.IsLeaderboardOpen);
        }

        buttonNextLevel.ScaleIn();
        yield return Wait.For(0.1f);
        panelCrossPromo.Scaled(1);
        yield return Wait.For(0.1f);
        yield return Wait.For(animatedTransforms.ScaleInOneByOne());
    }

    /// <summary>The promotion is drawn over everything, so it gives way to whatever else opens.</summary>
    private void UpdateCrossPromo() => panelCrossPromo.Active = panelResult.Active && !PanelFade.IsVisible && Scenes.Count == 2
        && !tutorialGacha.Active && !panelFreePrize.Active && !OnlineController.Current.ShouldHideCrossPromo && !PopupAlert.IsVisible;
}
