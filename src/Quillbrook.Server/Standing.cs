/*
 * Holds one leaderboard row; Leaderboard sets its rank after reading it.
 */
namespace Quillbrook.Server;

internal sealed record Standing(string OwnerId, string Username, long Score, long Rank);
