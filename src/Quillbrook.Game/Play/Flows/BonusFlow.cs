using Water.Items;

namespace Water.Flows;

/// <summary>
/// The rules of the bonus levels: won when every glass smiles and every fish is saved. Props tagged "1" wait to be dragged
/// into place, and the water starts once the last of them is down.
/// </summary>
public sealed class BonusFlow : FillFlow
{
    public const string LevelClass = "bonus";

    public const string DragPropTag = "1";

    /// <summary>Above the level, so that a prop in the hand is never hidden.</summary>
    private const int DraggedSortingOrder = 10;

    private readonly List<Fish> fish = [];
    private readonly HashSet<SceneObject> markDynamicObjects = [];

    public List<Balloon> Balloons { get; } = [];

    /// <summary>The props to be dragged, in the order of the level text.</summary>
    public List<SceneObject> DynamicObjects { get; } = [];

    /// <summary>A level with props is played by dragging alone.</summary>
    public bool ShouldDisableDraw { get; private set; }

    public static bool IsDragProp(Item item) => item is ICustomData tagged && tagged.GetCustomData() == DragPropTag;

    /// <summary>Solid, or a trigger that passes through everything, with every collider below it.</summary>
    public static void SetObjectCollidersEnabled(SceneObject target, bool enabled)
    {
        foreach (var collider in target.All<Collider>())
        {
            collider.IsTrigger = !enabled;
        }
    }

    public override void OnItemSpawned(Item item)
    {
        base.OnItemSpawned(item);
        if (item is Fish one)
        {
            fish.Add(one);
        }
        else if (item is Balloon balloon)
        {
            Balloons.Add(balloon);
        }
        else if (item is not (Pipe or Glass) && IsDragProp(item))
        {
            DynamicObjects.Add(item.Object);
            SetObjectCollidersEnabled(item.Object, false);
            item.Object.All<Renderer>().FirstOrDefault()?.SortingOrder = DraggedSortingOrder;
            ShouldDisableDraw = true;
        }
    }

    /// <summary>The level was skipped for a video, and the rules no longer judge it.</summary>
    public bool IsSkipped { get; private set; }

    public void Skip() => IsSkipped = true;

    public bool IsObjectMarked(RigidBody body) => markDynamicObjects.Contains(body.Object);

    /// <summary>The prop is down for good. The last one starts the water.</summary>
    public void MarkObjectDragged(RigidBody body)
    {
        markDynamicObjects.Add(body.Object);
        if (markDynamicObjects.Count < DynamicObjects.Count)
        {
            return;
        }

        DynamicObjects.ForEach(prop => SetObjectCollidersEnabled(prop, true));
        Level.StartSimulation();
    }

    public override int GetStarReceived() => AppController.StarsPerLevel;

    public override string GetThumbnailPrefix() => AppController.DefaultThumbnailPrefix;

    public override string GetLevelIDPrefix() => "70";

    /// <summary>Unlike the main rules, a level without glasses is judged too: with no fish either, it is won at once.</summary>
    protected override State Judge()
    {
        if (IsSkipped)
        {
            return State.Progress;
        }

        WatchProgress();
        return IsAnyGlassLost ? State.Failed
            : AreAllGlassesSmiling ? (fish.TrueForAll(static one => one.State == Fish.StateType.Win) ? State.Completed : State.Progress)
            : IsWaterLeft ? State.Progress
            : State.Failed;
    }
}
