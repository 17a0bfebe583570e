namespace Quillbrook.Platform;

/// <summary>The publisher's record of play. Every event carries the player level and the soft currency last set.</summary>
public interface IPublisherAnalytics
{
    void SetPlayerLevel(long level);

    void SetSoftCurrency(long balance);

    void GameStart();

    void AbCohort(string experimentName, string cohort);

    /// <summary>For the main levels.</summary>
    void LevelEvent(Progression status, long level, Attempt attempt);

    /// <summary>For the challenges.</summary>
    void MissionEvent(Progression status, string missionId, Attempt attempt);

    void ItemCollected(RewardRecord reward);

    void Purchase(Purchase purchase);

    void CharacterUpdate(string characterClass, string characterNumber, string itemId);

    void InterstitialShown(string placement, string network, IReadOnlyDictionary<string, object>? parameters);

    void RewardVideoShown(string placement, string network, IReadOnlyDictionary<string, object>? parameters);

    void RewardVideoCollected(string placement, RewardRecord? reward, IReadOnlyDictionary<string, object>? parameters);
}
