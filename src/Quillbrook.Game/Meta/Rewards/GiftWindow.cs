using Orv;

namespace Water;

/// <summary>
/// A wrapped gift, and the window with what was in it: an entry of a reward table that the player lacks, or coins once the
/// whole table is owned. It fills its parent, which should dim what lies below, and shows nothing until it is asked to.
/// </summary>
public sealed class GiftWindow : Widget
{
    public const int ConsolationCoins = 1000;

    /// <summary>In degrees per second squared.</summary>
    private const float SpinUp = 3000;

    private readonly IReadOnlyList<Cosmetics.SpecialReward> table;
    private readonly string rewardName;
    private readonly Action onDone;
    private readonly Widget panelGift;
    private readonly Widget panelGiftGift;
    private readonly Widget panelGiftLight;
    private readonly Widget panelGiftButtonClaim;
    private readonly Widget panelRewardSkin;
    private readonly CosmeticRow panelRewardSkinItems = new(800, 440);
    private readonly Widget panelRewardSkinButtonUse;
    private readonly Widget panelRewardCoins;
    private CosmeticItem[] prize = [];

    /// <summary>Granted with the wrapped gift, and not yet shown.</summary>
    private CosmeticItem[]? drawn;

    /// <summary>Keeps coins in the wrapped gift out of sight until it is opened.</summary>
    private readonly WonReward held = new();

    /// <param name="rewardName">What the ledger and the analytics call the prize.</param>
    /// <param name="onDone">Runs when the player has put the prize on, or has taken the coins.</param>
    public GiftWindow(IReadOnlyList<Cosmetics.SpecialReward> table, string rewardName, Action onDone)
    {
        (this.table, this.rewardName, this.onDone) = (table, rewardName, onDone);
        this.Filling().Holding(
            panelGift = new Widget().Hidden().Holding(
                Showcase.Darkness(),
                panelGiftLight = Showcase.Light().At(0, 120),
                Kit.Title("gift_title").Outlined().Sized(1000, 130).At(0, 620),
                panelGiftGift = new Image("Art/Meta/gift").At(0, 140),
                panelGiftButtonClaim = Kit.Button(Tone.Go, "gift_open", ClaimGift).At(0, -420)),
            panelRewardSkin = Dialog.Window(
                "gift_new_style",
                Showcase.Of(panelRewardSkinItems),
                panelRewardSkinButtonUse = Kit.Button(Tone.Go, "use", Use)).Hidden(),
            panelRewardCoins = Dialog.Window(
                "reward",
                Showcase.Of(new Image("Art/Meta/coins-sack").Scaled(1.35f)),
                Kit.RawText(ConsolationCoins.Format(), 120),
                Kit.Button(Tone.Go, "ok", onDone)).Hidden());

        // Keeps the window from growing when the button appears.
        panelRewardSkinButtonUse.Scaled(0);
    }

    /// <summary>Shrinks a gift or a chest away, spinning it ever faster if asked to.</summary>
    public static IEnumerator<Delay> Shrink(SceneObject target, float duration, float spinUp = 0)
    {
        float spinSpeed = 0;
        for (float left = duration; left > 0; left -= Time.Delta)
        {
            target.LocalRotation += spinSpeed * Time.Delta;
            target.Scaled(float.Lerp(0.1f, 1, left / duration));
            spinSpeed += spinUp * Time.Delta;
            yield return Wait.ForNextFrame;
        }
    }

    /// <summary>
    /// Draws what the wrapped gift holds and grants it, unless that is done: the day or the level that earned it is already
    /// spent, and a game closed before the gift is opened must not lose it.
    /// </summary>
    public void Grant()
    {
        if (drawn is not null)
        {
            return;
        }

        drawn = Draw();
        if (drawn.Length == 0)
        {
            held.HoldCoins(ConsolationCoins, PanelCoins.Instance);
        }
    }

    /// <summary>Presents the wrapped gift, for the player to open, and grants it first if that is not done.</summary>
    public void ShowGift()
    {
        Grant();
        panelGiftButtonClaim.Active = false;
        panelGift.Active = true;
        panelGiftGift.Turned(0).ScaleIn(0.5f);
        panelGiftLight.ScaleIn(2);
        this.CallAfter(0.75f, () => panelGiftButtonClaim.ScaleIn(0.2f));
    }

    /// <summary>Shows the prize of the wrapped gift, or draws and grants one first.</summary>
    public void Reveal()
    {
        AudioManager.Instance.Play(Resources.Sound("Sounds/reward"));
        (prize, drawn) = (drawn ?? Draw(), null);
        held.Release();
        if (prize.Length == 0)
        {
            Open(panelRewardCoins);
            return;
        }

        panelRewardSkinItems.Showing(prize);
        Open(panelRewardSkin);
        panelRewardSkinButtonUse.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack).After(0.25f);
    }

    public void HideReward() => panelRewardSkin.Active = panelRewardCoins.Active = false;

    /// <summary>Pays coins, and reports them as collected.</summary>
    internal static void GrantCoins(int amount, string rewardName)
    {
        AppController.Instance.AddCoins(amount, rewardName);
        PublisherReports.ItemCollected(new RewardRecord(rewardName, Product.Coins(amount)));
    }

    /// <returns>The items granted, or none for the coins paid once the whole table is owned.</returns>
    private CosmeticItem[] Draw()
    {
        var missing = table.Select(entry => entry.Items).Where(items => !items.All(item => item.IsOwned)).ToList();
        if (missing.Count == 0)
        {
            GrantCoins(ConsolationCoins, rewardName);
            return [];
        }

        var items = Rng.Pick(missing);
        Array.ForEach(items, item => Cosmetics.UnlockItem(item.type, item.id, rewardName));
        return items;
    }

    private static void Open(Widget window)
    {
        window.Active = true;
        window.PopOpen();
    }

    private void ClaimGift() => StartRoutine(Unwrap());

    private IEnumerator<Delay> Unwrap()
    {
        OrvController.Instance.DisableInput();
        panelGiftButtonClaim.Active = false;
        yield return Wait.For(Shrink(panelGiftGift, 0.5f, SpinUp));
        OrvController.Instance.EnableInput();
        panelGift.Active = false;
        Reveal();
    }

    private void Use()
    {
        Array.ForEach(prize, item => Cosmetics.UseItem(item.type, item.id));
        MainController.Instance?.UpdateObjects();
        onDone();
    }
}
