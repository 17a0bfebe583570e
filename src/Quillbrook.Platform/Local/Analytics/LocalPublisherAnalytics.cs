/*
 * Journals publisher events, each with the player's level and soft currency on the line. The two
 * setters write nothing themselves and only change what later lines carry, so they must be called
 * before the event that should show them.
 */
namespace Quillbrook.Platform.Local;

public sealed class LocalPublisherAnalytics : IPublisherAnalytics
{
    private readonly Journal journal = new("publisher");
    private long playerLevel;
    private long softCurrency;

    public void SetPlayerLevel(long level) => playerLevel = level;

    public void SetSoftCurrency(long balance) => softCurrency = balance;

    public void GameStart() => Write("gameStart");

    public void AbCohort(string experimentName, string cohort) => Write("abCohort", new { experimentName, cohort });

    public void LevelEvent(Progression status, long level, Attempt attempt) => Write($"level{status}", new { level, attempt });

    public void MissionEvent(Progression status, string missionId, Attempt attempt) =>
        Write($"mission{status}", new { missionId, attempt });

    /// <summary>
    /// Wrapped so that the record lands under a single "reward" key; the purchase below is passed
    /// bare, and its members spread over the line.
    /// </summary>
    public void ItemCollected(RewardRecord reward) => Write("itemCollected", new { reward });

    public void Purchase(Purchase purchase) => Write("purchase", purchase);

    public void CharacterUpdate(string characterClass, string characterNumber, string itemId) =>
        Write("characterUpdate", new { characterClass, characterNumber, itemId });

    public void InterstitialShown(string placement, string network, IReadOnlyDictionary<string, object>? parameters) =>
        Write("interstitialShown", new { placement, network, parameters });

    public void RewardVideoShown(string placement, string network, IReadOnlyDictionary<string, object>? parameters) =>
        Write("rewardVideoShown", new { placement, network, parameters });

    public void RewardVideoCollected(string placement, RewardRecord? reward, IReadOnlyDictionary<string, object>? parameters) =>
        Write("rewardVideoCollected", new { placement, reward, parameters });

    /// <summary>
    /// The totals go first and Journal assigns keys in order, so an event field called playerLevel
    /// or softCurrency would overwrite them.
    /// </summary>
    private void Write(string name, params ReadOnlySpan<object> fields) =>
        journal.Write(name, [new { playerLevel, softCurrency }, .. fields]);
}
