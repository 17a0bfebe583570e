using Orv;

namespace Water;

/// <summary>
/// What the prize machines share: the dark screen with its counters, paying the prize, and the offer of a video for the same
/// prize once more or for another go.
/// </summary>
internal sealed class PrizeCounter : Component
{
    private const string Reason = "spin";

    private readonly Machine machine;
    private readonly PanelCoins panelCoins = new(opensShop: false);
    private readonly PanelHints panelHints = new();
    private readonly KitButton buttonAgain;
    private readonly KitButton buttonDoubleUp;
    private readonly KitButton buttonSkip;
    private Widget? source;
    private bool isDoubleUp;
    private bool isSpinning = true;

    public PrizeCounter(Machine machine, Widget apparatus, KitButton buttonStart, Action again, Action skip)
    {
        this.machine = machine;
        AttachTo(Screen = new Canvas(Depth.Overlay).Holding(
            Kit.Dim(1),
            Kit.Stage(
                apparatus,
                Kit.Ribbon(Kit.Title(machine.Texts + "_title"), 940).At(0, 700),
                panelHints.Widget.At(Anchor.TopRight, -560, -110),
                panelCoins.Widget.At(Anchor.TopRight, -210, -110),
                MainButton(buttonStart),
                buttonAgain = MainButton(Kit.Button(Tone.Video, machine.Texts + "_again", again, "video")).Hidden(),
                buttonDoubleUp = MainButton(Kit.Button(Tone.Video, "prize_double_up", again, "video")).Hidden(),
                buttonSkip = Kit.Button(Tone.Plain, "prize_continue", skip).Sized(520, 150).At(0, -870).Hidden()))
            .TakingBackKey(() => (isSpinning ? null : skip)?.Invoke()));

        static KitButton MainButton(KitButton button) => button.Sized(760, 196).At(0, -670);
    }

    public Canvas Screen { get; }

    public Prize Prize { get; private set; }

    private static AppController App => AppController.Instance;

    /// <summary>Steps that pay the prize, give input back, and then bring in the offer and the way out.</summary>
    /// <param name="from">Where the coins or hints fly from.</param>
    public IEnumerator<Delay> Award(Prize prize, Widget from)
    {
        (Prize, source) = (prize, from);
        Pay();
        PublisherReports.ItemCollected(Record(machine.Placement));
        OrvController.Instance.EnableInput();
        yield return Wait.For(1.5f);
        (isDoubleUp ? buttonDoubleUp : buttonAgain).ScaleIn(0.2f);
        yield return Wait.For(1);
        buttonSkip.ScaleIn(0.2f);
        isSpinning = false;
    }

    /// <summary>Asks for the video of the button on offer.</summary>
    /// <param name="reopen">Starts the machine afresh.</param>
    public void RequestVideo(OrvController.RewardedAdTracking tracking, Action reopen)
    {
        SecurePrefs.AddLong(machine.PushCounter, 1);
        string doubleUp = machine.Placement + "_double_up";
        App.ShowRewardedAd(
            Grant, tracking, machine.Source, machine.Placement, isDoubleUp ? doubleUp : machine.Source, Missions.Level(App.LevelInPlay));

        RewardRecord? Grant()
        {
            SecurePrefs.AddLong(machine.WatchCounter, 1);
            buttonDoubleUp.Active = false;
            if (!isDoubleUp)
            {
                reopen();
                return null;
            }

            isDoubleUp = false;
            Pay();
            buttonAgain.ScaleIn(0.2f);
            return Record(doubleUp);
        }
    }

    protected override void OnStart() => isDoubleUp = RemoteVars.Get<int>("ads", "double_up") == 1;

    private RewardRecord Record(string name) => new(name, Prize.coins > 0 ? Product.Coins(Prize.coins) : Product.Hints(Prize.hints));

    private void Pay()
    {
        var effects = CurrencyEffectController.Instance;
        if (Prize.coins > 0)
        {
            App.AddCoins(Prize.coins, Reason);
            effects.SpawnCoins(Prize.coins, source!.Position, panelCoins, Color.White);
        }
        else
        {
            App.AddHints(Prize.hints, Reason);
            effects.SpawnHints(Prize.hints, source!.Position, panelHints, Color.White);
        }

        OrvController.Instance.SaveProgress();
    }

    /// <summary>The names that a machine goes by.</summary>
    /// <param name="Texts">What its text ids begin with.</param>
    /// <param name="Placement">Of its videos; also the name of its reward record.</param>
    /// <param name="Source">Of its videos.</param>
    public sealed record Machine(string Texts, string Placement, string Source, string PushCounter, string WatchCounter);
}
