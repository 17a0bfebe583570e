using System.Security.Cryptography;

namespace Water;

/// <summary>The timed leaderboard event. This file holds the identity, the session and the event's configuration.</summary>
public sealed partial class OnlineController : SceneSingleton<OnlineController>
{
    public const string UserIDPrefsKey = "online_uid";
    public const string TokenPrefsKey = "online_token";
    public const string UsernamePrefsKey = "online_username";
    public const string UsernameSetPrefsKey = "online_username_set";
    public const string WalletPrefsKey = "brimble_wallet";
    public const string LeaderboardJoinedPrefsKey = "online_leaderboard_joined";
    public const string LeaderboardExpiryPrefsKey = "online_leaderboard_expiry";
    public const string LeaderboardRankPrefsKey = "online_leaderboard_rank";
    public const string LeaderboardID = "nft_event";

    /// <summary>The realm of the server that the keys above belong to: the first that the save met.</summary>
    public const string ServerPrefsKey = "online_server";

    private readonly ProfanityFilter profanityFilter = new();
    private ServerSession? session;
    private RemoteConfig remoteConfig = new();
    private bool isLoadingRemoteConfig;
    private bool hasLoadRemoteConfig;

    /// <summary>The identity that the device logs in with. It is as good as a password.</summary>
    public string UserID { get; private set; } = "";

    public bool IsReady { get; private set; }

    /// <summary>The expiry is not looked at: an event stays active until the server names another.</summary>
    public bool IsNFTEventActive => hasLoadRemoteConfig && remoteConfig is { NftEventStart: > 0, NftEventExpiry: > 0 }
        && Now >= remoteConfig.NftEventStart && RemoteVars.Get<int>("NFTEventEnabled") > 0;

    /// <summary>Seconds until the event ends.</summary>
    public long NFTEventDuration => Math.Max(0, remoteConfig.NftEventExpiry - Now);

    private static long Now => Time.UtcNow.UnixSeconds();

    private static IGameServer Client => Application.Service<IGameServer>();

    /// <summary>The device logs in to every server with another identity, so that no server can pass for it to another.</summary>
    private static string UserIDKey => RealmKeyOf(UserIDPrefsKey);

    private static string TokenKey => RealmKeyOf(TokenPrefsKey);

    public void OnSecurePrefsInitialized()
    {
        if (!SecurePrefs.HasKey(ServerPrefsKey))
        {
            SecurePrefs.SetString(ServerPrefsKey, Client.Realm);
        }

        // Not from the run's seeded numbers, which anyone who knows the seed could repeat.
        if (!SecurePrefs.HasKey(UserIDKey))
        {
            SecurePrefs.SetString(UserIDKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
        }

        UserID = SecurePrefs.GetString(UserIDKey);
        Wallet.Initialize(UserID);
    }

    /// <summary>Logs in if the session has run out, and gives a new account a name.</summary>
    public async Task<ServerSession> UpdateSession()
    {
        var current = session is { } known && !known.IsExpired(Now) ? known : session = await Client.AuthenticateDevice(UserID);
        if (!SecurePrefs.HasKey(UsernamePrefsKey))
        {
            await SendUsername(current);
        }

        return current;
    }

    public async void LoadRemoteConfig(bool showEventResultIfAvailable, bool force)
    {
        if (!IsReady || (isLoadingRemoteConfig && !force))
        {
            return;
        }

        (isLoadingRemoteConfig, hasLoadRemoteConfig) = (true, false);
        if (await TryCall<RemoteConfig>("remote_config") is { } loaded)
        {
            remoteConfig = loaded;
            long joined = SecurePrefs.GetLong(LeaderboardJoinedPrefsKey);
            long finished = loaded.NftEventRewardId >= 1 ? loaded.NftEventRewardId : joined != loaded.NftEventExpiry ? joined : 0;
            if (showEventResultIfAvailable && finished >= 1)
            {
                ShowEventResult(finished);
                ExitEvent();
            }

            hasLoadRemoteConfig = true;
        }

        isLoadingRemoteConfig = false;
    }

    protected override async void OnStart()
    {
        Wallet.StateUpdated += OnWalletStateUpdated;
        OnSecurePrefsInitialized();
        session = ServerSession.Restore(SecurePrefs.GetString(TokenKey));
        try
        {
            if (session?.IsExpired(Now) != false)
            {
                SecurePrefs.SetString(TokenKey, (await UpdateSession()).Token);
            }
        }
        catch (ServerException)
        {
            // Loading the configuration tries the login again.
        }

        IsReady = true;
        LoadRemoteConfig(showEventResultIfAvailable: true, force: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Wallet.StateUpdated -= OnWalletStateUpdated;
    }

    private static void Apologize(string message) => PopupAlert.Tell("whoops", message);

    /// <summary>The key of something that the current server issued or is owed; the plain key for the first server.</summary>
    private static string RealmKeyOf(string key) => Client.Realm == SecurePrefs.GetString(ServerPrefsKey) ? key : $"{key}@{Client.Realm}";

    /// <returns>None when the call fails.</returns>
    private async Task<TReply?> TryCall<TReply>(string id, object? payload = null)
        where TReply : class
    {
        try
        {
            return await WithSession(current => Client.CallProcedure<TReply>(current, id, payload));
        }
        catch (ServerException)
        {
            return null;
        }
    }

    /// <summary>A stored token may come from another server, so a refused session is replaced once.</summary>
    private async Task<T> WithSession<T>(Func<ServerSession, Task<T>> call)
    {
        try
        {
            return await call(await UpdateSession());
        }
        catch (ServerException refusal) when (refusal.IsUnauthorized && session is not null)
        {
            session = null;
            var fresh = await UpdateSession();
            SecurePrefs.SetString(TokenKey, fresh.Token);
            return await call(fresh);
        }
    }

    /// <summary>Waits on the engine's clock. Never ends if the controller is destroyed first.</summary>
    private Task Sleep(float seconds)
    {
        var done = new TaskCompletionSource();
        Object.CallAfter(seconds, done.SetResult).Unscaled();
        return done.Task;
    }
}
