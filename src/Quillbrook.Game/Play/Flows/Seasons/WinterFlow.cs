/*
 * Keeps SeasonFlow's stars, so a win earns StarsPerLevel whatever ink is left.
 */
namespace Water.Flows;

public sealed class WinterFlow : SeasonFlow
{
    public const string LevelClass = "winter2019";

    protected override ref int RetryCount => ref WinterFlowView.retryCount;

    public override string GetLevelIDPrefix() => "63";
}
