namespace Water;

// What the server's procedures take and answer. In JSON the members' names are in lower snake case.

/// <summary>Times are Unix seconds.</summary>
/// <param name="NftEventRewardId">The expiry of a finished event whose result the player must see, or 0.</param>
public sealed record RemoteConfig(long NftEventStart = 0, long NftEventExpiry = 0, long NftEventRewardId = 0);

public sealed record PayloadScore(int Score);

public sealed record PayloadRank(long Rank = 0);

/// <summary>Parallel arrays, best first.</summary>
public sealed record PayloadLeaderboardResult(string?[] UserId, string?[] Username, int[] Score);

public sealed record PayloadClaim(string Wallet, bool Sandbox = false);

/// <param name="Reward">Empty when nothing can be claimed.</param>
public sealed record PayloadClaimResult(string Reward = "");

public sealed record PayloadConfirm(string Reward, string Wallet, bool Sandbox = false);

/// <param name="Result">1 once the prize is paid.</param>
public sealed record PayloadResult(int Result = 0);
