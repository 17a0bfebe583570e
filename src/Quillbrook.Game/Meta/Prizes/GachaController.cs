/*
 * Spins a wheel and pays the segment at the top once it is at rest, so the stopping angle decides
 * the prize. Spin locks input and starts Turn, which picks the angle, waits for the rotation and
 * passes the result to PrizeCounter.Award, which pays and unlocks input. Until one spin has come
 * to rest, a remote setting picks the segment; later spins stop at random, clear of the spokes.
 */
using Orv;

namespace Water;

/// <summary>The prize wheel. It pays whatever comes to rest under its pointer.</summary>
[Scene(SceneName)]
public sealed class GachaController : Component
{
    public const string SceneName = "Gacha";

    private const float DegreesPerTick = 50;
    /// <summary>
    /// Added at random to a steered stop and small enough to stay inside the segment: index 2 stops
    /// between 110 and 140, within its 102.9 to 154.3.
    /// </summary>
    private const float SteeredSpread = 30;
    private const int DefaultSteeredSegment = 2;

    /// <summary>By segment, the least angle at which a steered wheel stops: well clear of the neighbours.</summary>
    private static readonly float[] SteeredStops = [10, 60, 110, 160, 210, -90, -40];

    private static readonly PrizeCounter.Machine Names =
        new("wheel", "gacha", "spin_again", AppController.TkSpinWheelAgainPush, AppController.TkSpinWheelAgainWatch);

    private readonly GachaWheelAlternative wheel = new();
    private readonly Sound soundSpin = Resources.Sound("Sounds/tick");
    private readonly Widget apparatus;
    private readonly Widget pointer;
    private readonly KitButton buttonSpin;
    private readonly PrizeCounter counter;

    public GachaController()
    {
        apparatus = new Widget().At(0, 40).Holding(
            Kit.Rays(1700),
            new Image("Art/Prizes/stand").At(0, -430),
            wheel,
            new Image("Art/Prizes/hub"),
            pointer = new Image("Art/Prizes/pointer").Pivoted(new Vector2(0.5f, 0.65f)).At(0, 508));
        buttonSpin = Kit.Button(Tone.Go, "wheel_spin", Spin);
        counter = new PrizeCounter(Names, apparatus, buttonSpin, SpinAgain, Skip);
        AttachTo(counter.Screen);
    }

    public void Spin()
    {
        buttonSpin.Interactable = false;
        OrvController.Instance.DisableInput();
        StartRoutine(Turn());
    }

    public void SpinAgain()
    {
        // The tracking names the prize just won, so this relies on Award having set it; the video
        // buttons stay hidden until then.
        var app = AppController.Instance;
        counter.RequestVideo(new(app.CurrentLevelID, "spin_again", counter.Prize.Resource, counter.Prize.Quantity), app.NewGacha);
    }

    public void Skip() => Scenes.Unload(SceneName);

    protected override void OnStart()
    {
        wheel.LocalRotation = -Rng.Range(0, 360);
        apparatus.PopOpen();
    }

    private static float SteeredStop()
    {
        int segment = RemoteVars.Get<int>("tutorial_free_prize", "prize_index");
        return SteeredStops[segment >= 0 && segment < SteeredStops.Length ? segment : DefaultSteeredSegment] + Rng.Range(0, SteeredSpread);
    }

    private IEnumerator<Delay> Turn()
    {
        yield return Wait.For(0.3f);
        buttonSpin.CompleteTweens();
        buttonSpin.ScaleTo(0, 0.2f);

        bool isFirstSpin = !SecurePrefs.GetBool(AppController.FreePrizeTutorialPrefsKey);
        // A random stop too near a spoke is moved to 8 degrees from it: 100 lies 48.6 into segment
        // 1 and becomes about 94.9.
        float stop = isFirstSpin ? SteeredStop() : GachaWheelAlternative.ClearOfSpokes(wheel.LocalRotation - Rng.Range(0f, 360f));
        float lastTick = wheel.LocalRotation;
        // Whole turns leave the segment unchanged and make the angle fall: 120 less eight turns is
        // -2760, which wraps back to 120, in segment 2.
        yield return Wait.For(wheel.RotateTo(stop - (360 * Rng.Range(8, 10)), Rng.Range(5f, 7f)).Eased(Ease.InOutQuint).OnUpdate(Tick));

        SecurePrefs.SetBool(AppController.FreePrizeTutorialPrefsKey, true);
        yield return Wait.For(counter.Award(wheel.PrizeUnderPointer, wheel));

        void Tick()
        {
            // Gives at most one tick per update, however far the wheel moved, and measures the
            // next from the present angle.
            if (lastTick - wheel.LocalRotation >= DegreesPerTick)
            {
                lastTick = wheel.LocalRotation;
                AudioManager.Instance.Play(soundSpin, Rng.Range(0.5f, 1));
                pointer.KillTweens();
                pointer.Turned(22).RotateTo(0, 0.18f);
            }
        }
    }
}
