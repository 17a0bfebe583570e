/*
 * Carries one leaderboard row; members missing from the JSON take these defaults.
 */
namespace Quillbrook.Platform;

public sealed record LeaderboardRecord(string OwnerId = "", string Username = "", long Score = 0, long? Rank = null);
