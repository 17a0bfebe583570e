/*
 * Plays the bottle sequence that comes between a win and its result panel. The work is split in
 * two: RecordFill stores the new percentage and pays at the win, then RunFillBonus replays the
 * same numbers, kept in the fill tuple, as animation and offers. Click handlers and waiting
 * routines talk through widget states and two flags: a handler switches a view off, and the
 * routine polling it moves on. RunFillBonus ends when HidePanelFillBonus turns panelFillBonus off,
 * so every way out of the offers has to reach that method.
 */
using Orv;

namespace Water;

// The bottle that fills a little more with every first completion. Fills are in percent.
public sealed partial class MainFlowView
{
    private const int FullBottle = 100;
    private const int DefaultFillValue = 14;
    /// <summary>
    /// Scales the pour with the fill: 14 percent pours 20 drops, 35 percent pours 50.
    /// </summary>
    private const int DropsPerDefaultFill = 20;
    private const int FullBottleCoins = 300;
    private const int VideoMultiplier = 10;

    /// <summary>A video that could raise the fill above this may fill the bottle.</summary>
    private const int NearlyFull = 89;

    private readonly Bottle bottle = new();
    private readonly FillBonusRVController panelFillBonusRV = new();
    /// <summary>
    /// Set once the full bottle's reward is granted; it blocks a second claim and ends the wait in
    /// OfferFullBottle.
    /// </summary>
    private bool isFillBonusClaimed;
    private bool isFillBonusRVClaimed;

    /// <summary>The bottle's fill before this result, this level's share of it, and the fill after; none without a bottle.</summary>
    private (int Current, int Value, int Final)? fill;

    /// <summary>
    /// Read anew on each access, so code that needs one consistent amount keeps it in a local.
    /// </summary>
    private static int MainReward => RemoteVars.Get<int>("game", "main_reward");

    public void ClaimFillBonusRV()
    {
        // Freezes the bar at the moment of the click, because OfferFillVideo keeps turning the
        // bar's position into the percentage that will be stored. Without an available ad the bar
        // goes on swinging.
        if (Services.IsRewardedAdAvailable)
        {
            panelFillBonusRV.Stop();
        }

        WatchVideo(new("fill_bonus_rv", "fill_bonus_rv", 1, "fill_bonus_rv", "fill_bonus", "fill_bonus"), () =>
        {
            // Switching the view off ends the loop in OfferFillVideo, and this flag then tells it
            // that the player paid rather than declined. The new fill is stored there, so no
            // reward record is returned here.
            isFillBonusRVClaimed = true;
            panelFillBonusRVView.Active = false;
            return null;
        });
    }

    public void ClaimLevelReward()
    {
        // Computed once, so that the request, the payout and the record agree. It comes on top of
        // the single MainReward paid in RecordFill: a main_reward of 5 gives 5 at the win and 50
        // more here.
        int amount = VideoMultiplier * MainReward;
        WatchVideo(new("level_reward_rv", "coin", amount, "level_reward_rv", "level_reward", "level_reward"), () =>
        {
            App.AddCoins(amount, "level_reward_rv");
            CurrencyEffectController.Instance.SpawnCoins(amount, panelFillBonusButtonClaimCoins.Position, PanelCoins.Instance);
            // OfferCoins may still be waiting to bring up the decline button; it checks that the
            // claim button is active first, so hiding it here also cancels that.
            panelFillBonusButtonClaimCoins.Active = panelFillBonusButtonClaimCoinsDecline.Active = false;
            HidePanelFillBonus(delay: 1);
            return new RewardRecord("level_reward", Product.Coins(amount));
        });
    }

    /// <summary>The first full bottle gives a glass, and every later one coins.</summary>
    public void ClaimFillBonusReward()
    {
        if (isFillBonusClaimed)
        {
            return;
        }

        var glasses = Cosmetics.allGlasses.Where(glass => !glass.isLimited && !Cosmetics.HasItem(glass.type, glass.id)).ToList();
        // A null id stands for coins: the glass was given before, or no unlimited glass is left to
        // win. The choice is made before the video, so the request and the reward name the same
        // item.
        string? glassId = SecurePrefs.GetBool(AppController.FillBonusClaimedPrefsKey) || glasses.Count == 0 ? null : Rng.Pick(glasses).id;
        WatchVideo(new("fill_bonus", glassId ?? "coin", glassId is null ? FullBottleCoins : 1, "fill_bonus", "level_reward", "fill_bonus"), () =>
        {
            // Stores the lasting mark and sets this screen's flag in one step. The mark is set for
            // coins too, so from then on each full bottle pays coins.
            SecurePrefs.SetBool(AppController.FillBonusClaimedPrefsKey, isFillBonusClaimed = true);
            panelFillBonusButtonClaim.Active = panelFillBonusDontGetReward.Active = false;
            var product = glassId is null ? GiveFullBottleCoins() : GiveGlass(glassId);
            ReportFill("reward_collected", AnalyticsFacade.TrackRewardCollected, "RewardCollected");
            return new RewardRecord("fill_bonus", product);
        });
    }

    /// <summary>
    /// Also serves as the handler of the decline buttons and as the callback of the glass window.
    /// The panel and the bottle go off inside the fade's callback, and that releases RunFillBonus.
    /// </summary>
    public void HidePanelFillBonus() => PanelFade.Show(() =>
    {
        PanelFade.Hide();
        App.ClearSpawnedObjects();
        panelFillBonus.Active = bottle.Object.Active = false;
    });

    /// <summary>
    /// Played in order and without videos, levels 1 and 2 fill the first bottle (50 + 50), levels 3
    /// to 5 the second (105, clamped to 100) and levels 6 to 10 the third (5 x 20). After that
    /// seven levels reach 98 and the eighth fills it.
    /// </summary>
    private static int FillValueOf(long level) => level switch { < 3 => 50, <= 5 => 35, <= 10 => 20, _ => DefaultFillValue };

    private static void ReportFill(string attribution, Action track, string gameAnalytics)
    {
        AttributionExtension.TrackEvent(attribution);
        track();
        GameAnalytics.CustomEvent(gameAnalytics);
    }

    /// <summary>A full bottle is emptied at once, whether or not its reward is then claimed.</summary>
    private static void StoreFill(int fill) => SecurePrefs.SetInt(AppController.FillBonusPrefsKey, fill >= FullBottle ? 0 : fill);

    private static void Play(string sound) => AudioManager.Instance.Play(Resources.Sound("Sounds/" + sound));

    /// <summary>Fills the bottle, and pays the level's coins unless the bottle is now full and offers its own reward.</summary>
    private void RecordFill()
    {
        int currentFill = SecurePrefs.GetInt(AppController.FillBonusPrefsKey);
        int fillValue = FillValueOf(Level);
        int finalFill = Math.Clamp(currentFill + fillValue, 0, FullBottle);
        // Kept for the animation, which could not read it back: StoreFill writes 0 for a full
        // bottle.
        fill = (currentFill, fillValue, finalFill);
        StoreFill(finalFill);
        ReportFill("fill_increment", AnalyticsFacade.TrackFillIncrement, "FillIncrement");
        if (finalFill == FullBottle)
        {
            ReportFill("fill_complete", AnalyticsFacade.TrackFillComplete, "FillComplete");
        }
        else
        {
            won.PayCoins(MainReward, "level_reward", panelCoins);
        }
    }

    /// <summary>
    /// Needs fill to be set, which RunResult checks before starting it, and a screen still covered
    /// by the fade, which it lifts once the bottle is prefilled.
    /// </summary>
    private IEnumerator<Delay> RunFillBonus()
    {
        var (currentFill, fillValue, finalFill) = fill!.Value;
        ShowFill(currentFill);
        panelFillBonus.Active = Scenes.Add(bottle.Object).Active = true;
        Bottle.Prefill(currentFill);
        yield return Wait.For(0.2f);

        PanelFade.Hide();
        panelFillBonusPanelText.Active = true;
        float pourStart = Time.Now;
        // Uses the unclamped share, so a bottle at 98 still gets the full 20 drops for 14 percent.
        // The cast keeps the division from dropping fractions: 50 percent asks for about 71.4.
        yield return Wait.For(bottle.Pour((float)fillValue * DropsPerDefaultFill / DefaultFillValue));

        // Roughly until the last drop has landed.
        float emptyShare = 1 - ((float)finalFill / FullBottle);
        // Time already spent since pourStart shortens this pause, and Max stops a long pour from
        // making it negative. An emptier bottle lengthens it: a final fill of 50 adds 0.35 seconds
        // compared with a full one.
        yield return Wait.For(Math.Max(0, (MathF.Pow(Bottle.SourceHeight / 4.14f, 2) * 0.3f) + ((emptyShare - (Time.Now - pourStart)) * 0.7f)));
        // The step shrinks as the share grows, so an unclamped count asks for about 0.7 seconds in
        // total: 14 steps of 0.05 or 50 steps of 0.014.
        yield return Wait.For(CountUp(currentFill, finalFill, secondsPerStep: 0.05f * DefaultFillValue / fillValue));

        // The video's range starts one percent above the fill, so 98 is the last value that leaves
        // a range to swing through (99 to 100). The callback raises the local finalFill, which
        // decides the offer below.
        if (App.IsFillBonusRVEnabled && finalFill <= FullBottle - 2)
        {
            yield return Wait.For(OfferFillVideo(finalFill, finalFill + fillValue, boosted => finalFill = boosted));
        }

        // The level's coins, paid at the win, arrive even when a video has since filled the bottle.
        won.Show(Root.ToWorld(new Vector2(-380, 200)));
        yield return Wait.For(finalFill < FullBottle ? OfferCoins() : OfferFullBottle());
        yield return Wait.While(() => panelFillBonus.Active);
    }

    private IEnumerator<Delay> CountUp(int fill, int finalFill, float secondsPerStep)
    {
        const float SoundInterval = 0.05f;
        panelFillBonusPanelText.PunchScale(0.2f, 0.3f);
        // Does nothing when there is no percent to add. The sound has its own interval because
        // steps may be shorter than it: at 0.014 seconds a step, most steps stay silent.
        for (float lastSound = 0; fill < finalFill;)
        {
            ShowFill(++fill);
            if (fill == FullBottle)
            {
                Play("complete");
                panelFillBonusBottleConfetti.Active = true;
            }

            if (Time.Now - lastSound >= SoundInterval)
            {
                lastSound = Time.Now;
                Play("fill");
            }

            yield return Wait.For(secondsPerStep);
        }

        yield return Wait.For(0.2f);
        if (finalFill == FullBottle)
        {
            Play("complete");
            panelFillBonusPanelConfetti.Active = true;
        }

        yield return Wait.For(0.6f);
    }

    /// <summary>
    /// Lets the percentage swing with the bar until the view is switched off, by a watched video or
    /// by declining, and then keeps or drops the value shown.
    /// </summary>
    private IEnumerator<Delay> OfferFillVideo(int fill, int reach, Action<int> onBoosted)
    {
        int finalFillAfterRV = reach > NearlyFull ? FullBottle : reach;
        int fillBonusRVValue = fill + 1;
        panelFillBonusRVView.Active = panelFillBonusRV.Object.Active = true;
        // The lower line sits below the current level by 12 percent of it, and by at least one
        // point: a fill of 50 gives 0.44, a fill of 5 gives 0.04. Max keeps it from going below
        // the empty bottle.
        panelFillBonusRV.Initialize(Math.Max(0, fill - Math.Max(1, fill * 0.12f)) / FullBottle, (float)finalFillAfterRV / FullBottle);
        while (panelFillBonusRVView.Active)
        {
            // The value on screen is the value that gets stored, so text and reward cannot differ.
            // From 14 with a reach of 28, the bar's middle gives 21.5, rounded to 22.
            ShowFill(fillBonusRVValue = (int)MathF.Round(float.Lerp(fill + 1, finalFillAfterRV, panelFillBonusRV.Lerp)));
            yield return Wait.ForNextFrame;
        }

        // What the video paid for stays in the bottle.
        panelFillBonusRV.Object.Active = isFillBonusRVClaimed;
        ShowFill(isFillBonusRVClaimed ? fillBonusRVValue : fill);
        if (isFillBonusRVClaimed)
        {
            panelFillBonusRV.Settle();
            // Replaces what RecordFill stored at the win; a boost to 100 stores 0, like any full
            // bottle.
            StoreFill(fillBonusRVValue);
            onBoosted(fillBonusRVValue);
        }
    }

    private IEnumerator<Delay> OfferCoins()
    {
        yield return Wait.For(1);

        var label = panelFillBonusButtonClaimCoins.Label.Require<LocalizedText>();
        (label.ID, label.Data["0"]) = ("claim_coins", (VideoMultiplier * MainReward).Format());
        panelFillBonusButtonClaimCoins.ScaleIn();
        yield return Wait.For(1.5f);
        // The claim button is inactive by now if the player took the coins during the pause, and
        // then there is nothing left to decline.
        if (panelFillBonusButtonClaimCoins.Active)
        {
            panelFillBonusButtonClaimCoinsDecline.ScaleIn();
        }
    }

    private IEnumerator<Delay> OfferFullBottle()
    {
        panelFillBonusButtonClaim.ScaleIn();
        // Unscaled time lets the decline button arrive after three seconds even if game time is
        // slowed or stopped.
        float declineAt = Time.UnscaledNow + 3;
        yield return Wait.Until(() => isFillBonusClaimed || Time.UnscaledNow > declineAt);
        if (!isFillBonusClaimed)
        {
            panelFillBonusDontGetReward.ScaleIn().Unscaled();
        }
    }

    /// <summary>
    /// The coins are added before the alert opens, so its callback only plays the effect and closes
    /// the panel. Input blocked there is released by the delayed HidePanelFillBonus.
    /// </summary>
    private Product GiveFullBottleCoins()
    {
        App.AddCoins(FullBottleCoins, "watch_video");
        PanelCoins.Instance?.valueToBeAdded = FullBottleCoins;
        PopupAlert.Tell("reward", Localization.GetText("reward_watch_video", "0", $"{FullBottleCoins}"), () =>
        {
            CurrencyEffectController.Instance.SpawnCoins(FullBottleCoins, Input.PointerPosition, PanelCoins.Instance);
            HidePanelFillBonus(delay: 1.5f);
            SetInputBlocked(true);
        });
        SecurePrefs.AddLong(AppController.TkStoreVideoWatch, 1);
        Services.SaveProgress();
        return Product.Coins(FullBottleCoins);
    }

    private Product GiveGlass(string id)
    {
        // The glass is owned from here on, whatever the player does in the window, which only
        // offers to use it. Closing the window runs HidePanelFillBonus and so ends the sequence.
        Cosmetics.UnlockItem(Cosmetics.Type.Glass, id);
        (FillBonusRewardController.id, FillBonusRewardController.callback) = (id, HidePanelFillBonus);
        Scenes.LoadOnTop(FillBonusRewardController.SceneName);
        return Product.Item(id);
    }

    /// <summary>
    /// Gives flying coins time to land before the panel goes, then unblocks input 0.1 seconds after
    /// the hiding has begun.
    /// </summary>
    private void HidePanelFillBonus(float delay) =>
        new Sequence(Object).AppendInterval(delay).AppendCallback(HidePanelFillBonus)
            .AppendInterval(0.1f).AppendCallback(() => SetInputBlocked(false)).Unscaled();

    private void ShowFill(int percent) => panelFillBonusText.Text = $"{percent}%";
}
