namespace Quillbrook.Platform;

/// <summary>The game's own server. A call that fails, in whatever way, throws a <see cref="ServerException"/>.</summary>
public interface IGameServer
{
    /// <summary>Ends with "/".</summary>
    Uri Address { get; }

    /// <summary>
    /// Tells this server from any other, for a login is only ever shown to the server that issued it. The same server
    /// keeps its realm when its port changes, as the built-in one does with every start.
    /// </summary>
    string Realm { get; }

    /// <summary>The body of the day clock's answer.</summary>
    Task<string> GetDay();

    /// <summary>Makes the account if the device is new.</summary>
    Task<ServerSession> AuthenticateDevice(string deviceId);

    /// <returns>The name that the account now has.</returns>
    Task<string> UpdateUsername(ServerSession session, string username);

    /// <summary>The payload and the reply travel as JSON, with their members' names in lower snake case.</summary>
    Task<TReply> CallProcedure<TReply>(ServerSession session, string id, object? payload = null);

    /// <param name="expiry">Names the period: the end of an event, in Unix seconds.</param>
    /// <param name="aroundOwner">The records around the session's player, and not the top ones.</param>
    Task<IReadOnlyList<LeaderboardRecord>> ListRecords(ServerSession session, string leaderboard, long expiry, int limit, bool aroundOwner);

    /// <summary>The values of the public storage objects under a key.</summary>
    Task<IReadOnlyList<TValue>> ReadStorage<TValue>(ServerSession session, string collection, string key);
}
