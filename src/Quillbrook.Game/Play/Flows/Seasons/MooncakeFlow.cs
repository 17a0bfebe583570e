using Water.Items;

namespace Water.Flows;

/// <summary>The glasses must also eat every mooncake, and they wear the festival's glass whatever the player wears.</summary>
public sealed class MooncakeFlow : SeasonFlow
{
    public const string LevelClass = "mooncake2019";

    public const string ThemeGlass = "glass-mooncake-goddess";

    private readonly List<Mooncake> mooncakes = [];

    protected override ref int RetryCount => ref MooncakeFlowView.retryCount;

    public override void OnItemSpawned(Item item)
    {
        base.OnItemSpawned(item);
        if (item is Mooncake mooncake)
        {
            mooncakes.Add(mooncake);
        }
        else if (item is Glass glass)
        {
            glass.data.disableTheme = true;
            glass.EquipGlass(Cosmetics.GetGlass(ThemeGlass));
        }
    }

    public override int GetStarReceived() => InkStars();

    public override string GetLevelIDPrefix() => "62";

    /// <summary>A fallen cake loses at once, and an uneaten one keeps the level from being won.</summary>
    protected override State Judge()
    {
        var state = base.Judge();
        if (glasses.Count == 0 || state == State.Failed)
        {
            return state;
        }

        return mooncakes.Exists(static cake => cake.state == Mooncake.State.Fallen) ? State.Failed
            : state == State.Progress || mooncakes.TrueForAll(static cake => cake.state == Mooncake.State.Eaten) ? state
            : IsWaterLeft ? State.Progress
            : State.Failed;
    }
}
