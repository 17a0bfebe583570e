/*
 * Keeps SeasonFlow's rules; the ref lets its OnFailed raise EasterFlowView.retryCount directly.
 */
namespace Water.Flows;

public sealed class EasterFlow : SeasonFlow
{
    public const string LevelClass = "easter2019";

    protected override ref int RetryCount => ref EasterFlowView.retryCount;

    public override string GetLevelIDPrefix() => "61";
}
