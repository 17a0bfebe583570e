using Water.Flows;
using Water.Items;

namespace Water;

public sealed partial class AppController
{
    /// <summary>What the play scene plays, which a challenge or a bonus level sets apart from <see cref="CurrentLevel"/>.</summary>
    public long LevelInPlay => GameController.Instance?.CurrentLevel ?? CurrentLevel;

    /// <inheritdoc cref="LevelInPlay"/>
    public string LevelInPlayID => GameController.Instance?.CurrentLevelID ?? CurrentLevelID;

    /// <summary>A new rule object, or none for a class that has no rules. A mode adds its line here.</summary>
    public BaseFlow? LoadFlow(string levelClass) => levelClass switch
    {
        MainClass => new MainFlow(),
        BonusFlow.LevelClass => new BonusFlow(),
        DontDropFlow.LevelClass => new DontDropFlow(),
        FlipFlow.FlipClass => new FlipFlow(),
        PreciseFlow.PreciseClass => new PreciseFlow(),
        TurnOnFlow.TurnOnClass => new TurnOnFlow(),
        ValentineFlow.LevelClass => new ValentineFlow(),
        EasterFlow.LevelClass => new EasterFlow(),
        MooncakeFlow.LevelClass => new MooncakeFlow(),
        WinterFlow.LevelClass => new WinterFlow(),
        _ => null,
    };

    /// <summary>Gives the water and the ice the equipped colour.</summary>
    public void ApplyWaterColor() => WaterCamera.Current.SetColor(Ice.color = Cosmetics.GetUsedWater().color);

    /// <summary>Returns all water and ice to their pools.</summary>
    public void ClearSpawnedObjects()
    {
        Pipe.ClearWaters();
        FreezeItem.ClearIces();
    }
}
