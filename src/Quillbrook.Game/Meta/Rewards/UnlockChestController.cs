/*
 * Runs the chest screen as two routines that hand over to each other. Offer brings in the chest,
 * the keys and one button; a press leads to Open, at once for the keys or after the video, and
 * Open lifts the lid, clears the stored keys and has the gift window reveal a reward. That window
 * is given CloseReward, which either starts Offer again or unloads the scene. The counter that
 * Offer raises decides which button is shown and when the scene ends.
 */
using Orv;

namespace Water;

/// <summary>The chest that three keys open. It opens once for the keys, and once more for a video.</summary>
[Scene(SceneName)]
public sealed class UnlockChestController : SceneSingleton<UnlockChestController>
{
    public const string SceneName = "UnlockChest";

    private const string AgainPlacement = "unlock_chest_again";
    private const float OpenLidPivot = 0.2f;

    private readonly Widget panelChest;
    private readonly Widget textAsk;
    private readonly Widget chestLight;
    private readonly Widget chest;
    private readonly Widget chestTop;
    /// <summary>
    /// ShowKeys reaches the twinkle as the key's Children[0], so it has to stay the first child.
    /// </summary>
    private readonly Image[] keys = [.. Enumerable.Range(0, PanelKeys.KeysPerChest).Select(_ => Kit.Icon("key", 170).Holding(Twinkle()))];
    private readonly Widget buttonClaim;
    private readonly Widget buttonFree;
    private readonly Widget buttonSkip;
    private readonly GiftWindow gift;
    /// <summary>
    /// Kept so that Open can stop an offer that is still bringing in its buttons.
    /// </summary>
    private Routine? offer;

    /// <summary>How many times an opening has been offered.</summary>
    private int openCounter;

    public UnlockChestController()
    {
        AttachTo(Kit.Popup(
            panelChest = new Widget().Holding(
                Showcase.Darkness(),
                chestLight = Showcase.Light().At(0, 200),
                Kit.Ribbon(Kit.Title("chest_title"), 940).At(0, 830),
                textAsk = Kit.Text("chest_again", Theme.ButtonTextSize).Outlined().Sized(1100, 100).At(0, 650),
                chest = new Widget().At(0, 190).Holding(
                    new Image("Art/Meta/chest"),
                    chestTop = new Image("Art/Meta/chest-lid").At(0, 140)),
                new Stack(Axis.Horizontal, 40).At(0, -240).Holding(keys),
                buttonClaim = Kit.Button(Tone.Go, "gift_open", ClaimChest, "key").At(0, -490),
                buttonFree = Kit.Button(Tone.Video, "chest_open_again", ClaimChestRV, "video").Sized(740, 180).At(0, -490),
                buttonSkip = Kit.Button(Tone.Plain, "no_thanks", Close).Sized(520, 150).At(0, -700)),
            gift = new GiftWindow(Cosmetics.allChestRewards, "unlock_chest", CloseReward))
            .TakingBackKey(SkipIfOffered));
    }

    public void ClaimChest() => StartRoutine(Open());

    /// <summary>The buttons stay until the reward arrives: there may be no video, or it may be closed early.</summary>
    public void ClaimChestRV() => AppController.Instance.ShowRewardedAd(
        () =>
        {
            StartRoutine(Open());
            return null;
        },
        new("", AgainPlacement, "", 0),
        AgainPlacement,
        AgainPlacement,
        AgainPlacement,
        Missions.Level(AppController.Instance.CurrentLevel));

    public void CloseReward()
    {
        // After the first reward the counter is 1, so the chest is offered again; after the second
        // it is 2, and the scene closes.
        if (openCounter > 1)
        {
            Close();
        }
        else
        {
            gift.HideReward();
            offer = StartRoutine(Offer());
        }
    }

    public void Close() => Scenes.Unload(SceneName);

    protected override void OnStart() => offer = StartRoutine(Offer());

    private static Image Twinkle()
    {
        var twinkle = new Image("Art/Meta/twinkle").At(56, 62);
        twinkle.Add(new WatchVideoButton(targetScale: 0.3f));
        return twinkle;
    }

    /// <summary>
    /// The back key acts only while the skip button is shown. The first offer never shows it, so
    /// the key does nothing there.
    /// </summary>
    private void SkipIfOffered()
    {
        if (buttonSkip.Active)
        {
            Close();
        }
    }

    private void ShowKeys(bool areHeld)
    {
        foreach (var key in keys)
        {
            key.Sprite = Resources.Sprite(areHeld ? "Art/Icons/key" : "Art/Meta/key-empty");
            key.Children[0].Active = areHeld;
        }
    }

    /// <summary>
    /// With three keys the main button comes after 0.75 + 3 × 0.1 + 0.1 = 1.15 seconds. On the
    /// second offer the skip button follows 1.5 seconds later, at 2.65.
    /// </summary>
    private IEnumerator<Delay> Offer()
    {
        // Counted at once, so that a video which ends before the skip button appears earns no third opening.
        bool isFirst = openCounter++ == 0;
        panelChest.Active = true;
        textAsk.Active = buttonClaim.Active = buttonFree.Active = buttonSkip.Active = false;
        ShowKeys(areHeld: true);
        Array.ForEach(keys, key => key.Scaled(0));
        if (!isFirst)
        {
            textAsk.ScaleIn(0.2f);
        }

        // Open leaves the lid's pivot at OpenLidPivot, so a second offer has to put it back to
        // show a shut chest.
        chestTop.Pivot = Anchor.Center;
        chest.ScaleIn(0.5f);
        chestLight.ScaleIn(2);
        yield return Wait.For(0.75f);
        foreach (var key in keys)
        {
            key.ScaleIn();
            yield return Wait.For(0.1f);
        }

        yield return Wait.For(0.1f);
        (isFirst ? buttonClaim : buttonFree).ScaleIn(0.2f);
        if (!isFirst)
        {
            yield return Wait.For(1.5f);
            buttonSkip.ScaleIn(0.2f);
        }
    }

    private IEnumerator<Delay> Open()
    {
        // The video button is usable during the 1.5 seconds before the skip button appears. Left
        // running, the offer would bring in that button in the middle of the opening.
        offer?.Stop();
        buttonClaim.Active = buttonFree.Active = buttonSkip.Active = false;
        ShowKeys(areHeld: false);
        // Input stays off until the chest has shrunk. An early exit added before EnableInput would
        // leave the game without input.
        OrvController.Instance.DisableInput();
        chestTop.Animate(() => chestTop.Pivot, pivot => chestTop.Pivot = pivot, new Vector2(0.5f, OpenLidPivot), 0.5f).Eased(Ease.OutBack);
        yield return Wait.For(0.7f);
        yield return Wait.For(GiftWindow.Shrink(chest, 0.2f));
        OrvController.Instance.EnableInput();
        // Hides the chest and its buttons behind the reward; Offer turns the panel on again.
        panelChest.Active = false;
        SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 0);
        gift.Reveal();
    }
}
