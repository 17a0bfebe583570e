using System.Net;

namespace Water;

public sealed partial class OnlineController
{
    private const int RecordsAroundPlayer = 7;
    private const int TopRecords = 10;
    private const float SnapDuration = 0.33f;

    /// <summary>Stars of the event named by <see cref="UnsentEventPrefsKey"/> that its server has not acknowledged.</summary>
    private const string UnsentStarsPrefsKey = "online_unsent_stars";

    private const string UnsentEventPrefsKey = "online_unsent_event";

    /// <summary>
    /// Seconds from one score call to the next, no fewer than a level and its result take, however fast levels are
    /// skipped: the server refuses calls that come faster than levels can be won.
    /// </summary>
    private const float SubmitSpacing = 3;

    private readonly List<OnlineControllerItem> leaderboardItems = [];

    /// <summary>A call is on its way, or waits its turn; stars won meanwhile go with it.</summary>
    private bool isSubmitting;

    /// <summary>When the next score call may go, in unscaled seconds of the engine's clock.</summary>
    private float nextSubmission;

    /// <summary>Counts the changes of the list, so that an answer which comes after a later request is dropped.</summary>
    private int listVersion;

    /// <summary>What the countdown reads: seconds, or none for an inactive event.</summary>
    private long? shownDuration = -1;

    /// <summary>A submission improved the player's rank since the leaderboard was last closed.</summary>
    public bool RankedUp { get; private set; }

    public bool IsLeaderboardOpen => leaderboard.Active;

    /// <summary>
    /// Stars that do not reach the server wait in the store and go with the next submission to the same event. Those
    /// that the server refuses are dropped, unless it only asked for them later.
    /// </summary>
    public async void SubmitScore(PayloadScore payload)
    {
        if (!IsReady || !IsNFTEventActive)
        {
            return;
        }

        long expiry = remoteConfig.NftEventExpiry;
        if (SecurePrefs.GetLong(RealmKeyOf(UnsentEventPrefsKey)) != expiry)
        {
            SecurePrefs.SetLong(RealmKeyOf(UnsentEventPrefsKey), expiry);
            SecurePrefs.SetInt(RealmKeyOf(UnsentStarsPrefsKey), 0);
        }

        SecurePrefs.AddInt(RealmKeyOf(UnsentStarsPrefsKey), payload.Score);
        if (isSubmitting)
        {
            return;
        }

        isSubmitting = true;
        bool isSettled = true;
        while (isSettled && SecurePrefs.GetInt(RealmKeyOf(UnsentStarsPrefsKey)) > 0)
        {
            if (nextSubmission > Time.UnscaledNow)
            {
                await Sleep(nextSubmission - Time.UnscaledNow);
            }

            nextSubmission = Time.UnscaledNow + SubmitSpacing;
            int score = SecurePrefs.GetInt(RealmKeyOf(UnsentStarsPrefsKey));
            long sentFor = SecurePrefs.GetLong(RealmKeyOf(UnsentEventPrefsKey));
            PayloadRank? reply = null;
            try
            {
                await SendUsername(await UpdateSession());
                reply = await WithSession(current => Client.CallProcedure<PayloadRank>(current, "submit_score", new PayloadScore(score)));
            }
            catch (ServerException failure)
            {
                isSettled = failure.Status is not (null or HttpStatusCode.TooManyRequests or >= HttpStatusCode.InternalServerError);
            }

            if (isSettled && SecurePrefs.GetLong(RealmKeyOf(UnsentEventPrefsKey)) == sentFor)
            {
                SecurePrefs.AddInt(RealmKeyOf(UnsentStarsPrefsKey), -score);
            }

            if (reply is { Rank: var rank })
            {
                long stored = SecurePrefs.GetLong(LeaderboardRankPrefsKey);
                RankedUp |= stored == 0 || (rank >= 1 && rank < stored);
                SecurePrefs.SetLong(LeaderboardRankPrefsKey, rank);
                JoinEvent();
            }
        }

        isSubmitting = false;
    }

    public void ShowLeaderboard()
    {
        if (remoteConfig.NftEventRewardId > 0)
        {
            ShowEventResult(remoteConfig.NftEventRewardId);
        }
        else if (IsNFTEventActive)
        {
            JoinEventAndShowLeaderboard();
        }
        else
        {
            Apologize("There's no event available right now,\nor there might a problem to connect.\nPlease check again later.");
            if (!hasLoadRemoteConfig)
            {
                LoadRemoteConfig(showEventResultIfAvailable: true, force: false);
            }
        }
    }

    public void JoinEventAndShowLeaderboard()
    {
        JoinEvent();
        Open(leaderboard, leaderboardWindow);
        LoadScoreAroundPlayer();
    }

    public void LoadScoreAroundPlayer() => LoadScores(RecordsAroundPlayer, aroundPlayer: true);

    public void LoadScoreTop10() => LoadScores(TopRecords, aroundPlayer: false);

    public void PopulateLeaderboardList(IReadOnlyList<LeaderboardRecord> records, LayoutGroup container, bool snapToPlayer)
    {
        var playerRow = FillList(records, container, forceDisableEditButton: false);
        if (snapToPlayer && playerRow is not null && container.Parent is ScrollView view)
        {
            container.Arrange();
            float share = (leaderboardItems.IndexOf(playerRow) + 1f) / leaderboardItems.Count;
            view.Animate(() => view.Offset, offset => view.Offset = offset, share * view.MaxOffset, SnapDuration);
        }
    }

    public void CleanLeaderboardList()
    {
        leaderboardItems.ForEach(row => row.Object.Destroy());
        leaderboardItems.Clear();
        listVersion++;
    }

    public void CloseLeaderboard()
    {
        CleanLeaderboardList();
        leaderboard.Active = false;
        RankedUp = false;
    }

    public void ExitEvent()
    {
        SecurePrefs.DeleteKey(LeaderboardJoinedPrefsKey);
        SecurePrefs.DeleteKey(LeaderboardRankPrefsKey);
    }

    protected override void OnUpdate()
    {
        if (!leaderboard.Active)
        {
            return;
        }

        long? duration = IsNFTEventActive ? NFTEventDuration : null;
        if (duration != shownDuration)
        {
            shownDuration = duration;
            leaderboardTimerText.Text = duration?.ToTimer().ToUpperInvariant() ?? "INACTIVE";
        }

        if (duration == 0)
        {
            CloseLeaderboard();
            ShowEventResult(SecurePrefs.GetLong(LeaderboardExpiryPrefsKey));
        }
    }

    private void JoinEvent()
    {
        SecurePrefs.SetLong(LeaderboardJoinedPrefsKey, remoteConfig.NftEventExpiry);
        SecurePrefs.SetLong(LeaderboardExpiryPrefsKey, remoteConfig.NftEventExpiry);
    }

    private async void LoadScores(int limit, bool aroundPlayer)
    {
        CleanLeaderboardList();
        int version = listVersion;
        (leaderboardLoadingText.Active, leaderboardEmptyText.Active) = (true, false);
        (buttonAroundPlayer.Tone, buttonTop10.Tone) = aroundPlayer ? (Tone.Brook, Tone.Plain) : (Tone.Plain, Tone.Brook);
        IReadOnlyList<LeaderboardRecord>? records = null;
        try
        {
            long expiry = SecurePrefs.GetLong(LeaderboardExpiryPrefsKey);
            records = await WithSession(current => Client.ListRecords(current, LeaderboardID, expiry, limit, aroundPlayer));
        }
        catch (ServerException)
        {
            // Reported below, unless nobody waits for this list any more.
        }

        if (version != listVersion)
        {
            return;
        }

        (leaderboardLoadingText.Active, leaderboardEmptyText.Active) = (false, records is []);
        if (records is null)
        {
            Apologize("Failed to load leaderboard,\nplease try again later.");
        }
        else
        {
            PopulateLeaderboardList(records, leaderboardContent, aroundPlayer);
        }
    }

    /// <returns>The player's row, if there is one.</returns>
    private OnlineControllerItem? FillList(IEnumerable<LeaderboardRecord> records, Widget container, bool forceDisableEditButton)
    {
        CleanLeaderboardList();
        OnlineControllerItem? playerRow = null;
        foreach (var (ownerId, name, score, rank) in records)
        {
            bool isPlayer = ownerId == session?.UserId;
            var row = Template.Of<OnlineControllerItem>().Create<OnlineControllerItem>(container);
            leaderboardItems.Add(row);
            row.Initialize($"{rank ?? leaderboardItems.Count}", DisplayName(name, isPlayer), $"{score}", isPlayer, forceDisableEditButton);
            playerRow = isPlayer ? row : playerRow;
        }

        return playerRow;
    }
}
