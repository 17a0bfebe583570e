using Water.Items;

namespace Water.Flows;

/// <summary>The rules of every mode that is won when every glass smiles, and lost when a glass falls or the water is spent.</summary>
public abstract class FillFlow : BaseFlow
{
    private const float ThreeStarShare = 0.66f;
    private const float TwoStarShare = 0.33f;

    private float[] lastGlassesVolume = [];

    /// <summary>No spout had water left in the last update. An endless spout always has.</summary>
    public bool IsAllPipeEmpty { get; private set; }

    /// <summary>Some glass changed its fill in the last update.</summary>
    public bool IsGlassVolumeChanged { get; private set; }

    protected List<Pipe> pipes { get; } = [];

    protected List<Glass> glasses { get; } = [];

    protected bool IsAnyGlassLost => glasses.Exists(static glass => !glass.rb.Simulated);

    protected bool AreAllGlassesSmiling => glasses.TrueForAll(static glass => glass.IsSmiling);

    protected bool IsWaterLeft => WaterDrop.Count != 0 || !IsAllPipeEmpty;

    /// <summary>One to three stars, by the share of the ink that is left.</summary>
    public static int InkStars(float budget, float used) => (Math.Max(budget - used, 0) / budget) switch
    {
        > ThreeStarShare => 3,
        > TwoStarShare => 2,
        _ => 1,
    };

    public override void OnItemSpawned(Item item)
    {
        if (item is Pipe pipe)
        {
            pipes.Add(pipe);
        }
        else if (item is Glass glass)
        {
            glasses.Add(glass);
        }
    }

    public override void OnSimulationStarted()
    {
        pipes.ForEach(pipe => pipe.Open());
        lastGlassesVolume = new float[glasses.Count];
    }

    public sealed override State OnUpdate()
    {
        var state = Judge();

        // The water is cleared away during a retry, which is no failure of its own.
        if (state == State.Failed && !Game.IsRetrying)
        {
            OnFailed();
        }

        return state;
    }

    /// <summary>The stars for the ink that this level has used so far.</summary>
    protected static int InkStars() => InkStars(Level.Metadata?.data.ink ?? 1, Drawing.InkUsed);

    /// <summary>A mode with a verdict of its own calls <see cref="WatchProgress"/> first.</summary>
    protected virtual State Judge()
    {
        if (glasses.Count == 0)
        {
            return State.Progress;
        }

        WatchProgress();
        return IsAnyGlassLost ? State.Failed
            : AreAllGlassesSmiling ? State.Completed
            : IsWaterLeft ? State.Progress
            : State.Failed;
    }

    /// <summary>The verdict is a failure. A time-out does not come through here.</summary>
    protected virtual void OnFailed()
    {
    }

    /// <summary>Keeps the stall timer wound up while a spout runs or a fill changes.</summary>
    protected void WatchProgress()
    {
        IsGlassVolumeChanged = false;
        for (int i = 0; i < glasses.Count; i++)
        {
            IsGlassVolumeChanged |= glasses[i].Volume != lastGlassesVolume[i];
            lastGlassesVolume[i] = glasses[i].Volume;
        }

        IsAllPipeEmpty = !pipes.Exists(static pipe => pipe.HasWaterLeft);
        if (IsGlassVolumeChanged || !IsAllPipeEmpty)
        {
            Game.TryToResetSimulationTimer();
        }
    }
}
