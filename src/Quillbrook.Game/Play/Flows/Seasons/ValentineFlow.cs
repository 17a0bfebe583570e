/*
 * Plays by SeasonFlow's rules under its own prefix: level 7 becomes "60007".
 */
namespace Water.Flows;

public sealed class ValentineFlow : SeasonFlow
{
    public const string LevelClass = "valentine2019";

    protected override ref int RetryCount => ref ValentineFlowView.retryCount;

    public override string GetLevelIDPrefix() => "60";
}
