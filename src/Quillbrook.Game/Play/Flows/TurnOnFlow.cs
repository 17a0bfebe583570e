using Water.Items;

namespace Water.Flows;

/// <summary>
/// The turn-on mode: one drawn line guides the water onto pinwheel generators, whose summed power fills a bar and lights
/// the bulbs. The level is won on the frame on which the bar is full and the bulbs are happy, and reloaded by the stall
/// timer otherwise.
/// </summary>
public sealed class TurnOnFlow : BaseFlow
{
    public const string TurnOnClass = "turn_on";

    /// <summary>The bar lags the power by this much a second, so that it fills only while the wheels still turn.</summary>
    private const float BarLag = 100;

    private const float DimShare = 0.5f;

    /// <summary>A player who has seen the drawing tutorial of this mode once is not shown it again.</summary>
    private const string TutorialPrefsKey = "tutorial_turn_on";

    private readonly List<Pipe> pipes = [];
    private readonly List<LightBulb> lightBulbs = [];
    private readonly List<PowerGenerator> powerGenerators = [];
    private float maxPower;
    private float lastPower = -1;

    public float Power => powerGenerators.Sum(static generator => generator.Power);

    private static TurnOnFlowView View => (TurnOnFlowView)Game.View;

    public override void OnInitialized() => Drawing.onDrawEnded += OnDrawEnded;

    public override void OnItemSpawned(Item item)
    {
        if (item is Pipe pipe)
        {
            pipes.Add(pipe);
        }
        else if (item is LightBulb bulb)
        {
            lightBulbs.Add(bulb);
        }

        if (item is PinwheelPower1 generator)
        {
            powerGenerators.Add(generator);
            maxPower += generator.data.maxPower;
        }
    }

    public override void OnDeserialized()
    {
        if (!SecurePrefs.GetBool(TutorialPrefsKey))
        {
            Drawing.ShowTutorial();
            SecurePrefs.SetBool(TutorialPrefsKey, Drawing.IsTutorial);
        }
    }

    public override void OnSimulationStarted() => pipes.ForEach(static pipe => pipe.Open());

    public override State OnUpdate()
    {
        var bar = View.powerBar;
        bar.MaxValue = maxPower;
        float sum = Power;
        if (sum != lastPower)
        {
            Game.TryToResetSimulationTimer();
            lastPower = sum;
        }

        float shown = sum - (BarLag * Time.Delta);
        bar.Value = shown;

        // Without generators there is nothing to light the bulbs.
        float ratio = maxPower > 0 ? shown / maxPower : 0;
        foreach (var bulb in lightBulbs)
        {
            if (ratio <= DimShare)
            {
                bulb.ForceSad();
            }
            else if (ratio < 1)
            {
                bulb.ForceExcited();
            }
            else
            {
                bulb.ForceHappy();
            }
        }

        return ratio >= 1 ? Win() : State.Progress;
    }

    public override string GetLevelIDPrefix() => "50";

    /// <summary>One star, and the next level of the mode becomes the one to play: past the last once the set is done.</summary>
    private static State Win()
    {
        var app = AppController.Instance;
        long level = Game.CurrentLevel;
        app.CompleteLevel(TurnOnClass, level, 1, 0);
        app.ChooseLevel(TurnOnClass, level + 1);
        return State.Completed;
    }

    private static void OnDrawEnded() => Drawing.SetDrawMode(DrawController.DrawMode.Disabled);
}
