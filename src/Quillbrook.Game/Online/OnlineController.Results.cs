/*
 * Shows the player how a finished event ended and collects a prize for their wallet.
 * ShowEventResult opens the window, reads the final standings from the server's storage and picks
 * the prize from the player's row; ClaimReward then asks the server for the reward and polls until
 * the payment is confirmed. The window can close during any of these waits, so both methods note
 * resultVersion and stop once it has moved on. CloseEventResult moves it on and loads the
 * configuration again.
 */
namespace Water;

public sealed partial class OnlineController
{
    private const string ClaimFailed = "Failed to claim reward,\nplease try again later.";
    private const float ResultPause = 1;
    /// <summary>
    /// Multiplied by the number of the failed attempt: the waits are 5, 10 and 15 seconds, and the
    /// fourth failure gives up.
    /// </summary>
    private const float StorageRetryDelay = 5;
    private const int StorageRetries = 3;
    private const float ConfirmInterval = 3;
    private const int MaxConfirmFailures = 20;

    /// <summary>Seconds of unconfirmed polling after which the player may leave.</summary>
    private const float ConfirmPatience = 60;

    /// <summary>By final position.</summary>
    private static readonly string[] Prizes = ["$100", "$50", "$25"];

    /// <summary>Counts the openings and closings of the result, so that work for an earlier one stops.</summary>
    private int resultVersion;

    private string shownPrize = "";

    public async void ShowEventResult(long leaderboardExpiry)
    {
        int version = ++resultVersion;
        Open(eventResult, eventResultWindow);
        CleanLeaderboardList();
        (eventResultLoadingText.Active, eventResultButtonOk.Active, eventResultEmptyText.Active) = (true, true, false);
        eventResultPanelReward.Active = eventResultButtonClaim.Active = eventResultStatusText.Active = false;
        await Sleep(ResultPause);

        var records = await ReadResult(leaderboardExpiry, () => version == resultVersion);
        if (version != resultVersion)
        {
            return;
        }

        if (records is null)
        {
            Apologize("Failed to load event result,\nplease try again later.");
            CloseEventResult();
            return;
        }

        // A player without a row gets no prize panel and no claim button, so OK stays available
        // below.
        if (FillList(records, eventResultContent, forceDisableEditButton: true) is { } playerRow)
        {
            ShowPrize(position: leaderboardItems.IndexOf(playerRow) + 1);
        }

        (eventResultLoadingText.Active, eventResultEmptyText.Active) = (false, records.Count == 0);
        eventResultButtonOk.Active = !eventResultButtonClaim.Active;
    }

    public void CloseEventResult()
    {
        resultVersion++;
        // A wallet that connects after the window has closed must not resume the claim.
        isClaiming = false;
        CleanLeaderboardList();
        eventResult.Active = false;
        // The result is not asked for, or the one just closed could open again; force gets past a
        // load that is still running.
        LoadRemoteConfig(showEventResultIfAvailable: false, force: true);
    }

    public async void ClaimReward()
    {
        // OnWalletConnected calls this too, so the button's state is checked here and not left to
        // the press.
        if (!eventResultButtonClaim.IsInteractable)
        {
            return;
        }

        if (!isWalletConnected)
        {
            // Set before the connect view opens, so that OnWalletStateUpdated finds it and calls
            // this method again once connected.
            isClaiming = true;
            ConnectWallet();
            return;
        }

        int version = resultVersion;
        (eventResultStatusText.Active, eventResultButtonClaim.Active, eventResultButtonOk.Active) = (true, false, false);
        eventResultStatusText.Text = "Claiming... (0%)";
        bool isPaid = await Claim(() => version == resultVersion);
        if (version != resultVersion)
        {
            return;
        }

        if (isPaid)
        {
            PopupAlert.Create("Congratulations!", "Your reward has been claimed successfully!\nOpen your wallet check your reward.")
                .AddAction(Localization.GetText("ok"), null)
                .Show();
            // With a start of 0 the event counts as inactive until a new configuration arrives.
            remoteConfig = remoteConfig with { NftEventRewardId = 0, NftEventStart = 0 };

            // Or the next launch would offer the paid prize again.
            ExitEvent();
            CloseEventResult();
        }
        else
        {
            Apologize(ClaimFailed);
            (eventResultStatusText.Active, eventResultButtonClaim.Active, eventResultButtonOk.Active) = (false, true, true);
        }
    }

    /// <summary>
    /// Positions count from 1: position 2 takes Prizes[1], "$50", and the picture prize-2, while
    /// position 4 gets the rosette and the text for no prize.
    /// </summary>
    private void ShowPrize(int position)
    {
        bool isWinner = position <= Prizes.Length;
        shownPrize = isWinner ? Prizes[position - 1] : "";
        eventResultReward.Sprite = Resources.Sprite(isWinner ? $"Art/Online/prize-{position}" : "Art/Online/rosette");
        eventResultRewardText.Text = isWinner ? shownPrize : Localization.GetText("online_no_prize");
        eventResultPanelReward.Active = eventResultButtonClaim.Active = true;
    }

    /// <returns>None when it cannot be read.</returns>
    private async Task<List<LeaderboardRecord>?> ReadResult(long expiry, Func<bool> isWanted)
    {
        for (int retries = 0; isWanted(); retries++)
        {
            try
            {
                var objects = await WithSession(current => Client.ReadStorage<PayloadLeaderboardResult>(current, "nft_event_history", $"{expiry}"));
                // Zip ends with the shortest array, so lengths 3, 3 and 2 give two rows. No stored
                // object gives an empty list, which the caller shows as an empty board; null is
                // kept for a failed read.
                return objects is [var (ids, names, scores), ..]
                    ? [.. ids.Zip(names, scores).Take(TopRecords).Select(row => new LeaderboardRecord(row.First ?? "", row.Second ?? "", row.Third))]
                    : [];
            }
            catch (ServerException) when (retries < StorageRetries)
            {
                await Sleep(StorageRetryDelay * (retries + 1));
            }
            catch (ServerException)
            {
                break;
            }
        }

        return null;
    }

    /// <returns>Whether the server confirmed the payment.</returns>
    private async Task<bool> Claim(Func<bool> isWanted)
    {
        // Both are copied before the first wait, since the stored address and the shown prize can
        // change while the calls run.
        string wallet = WalletAddress;
        string prize = shownPrize;
        if (await TryCall<PayloadClaimResult>("nft_event_reward_claim", new PayloadClaim(wallet)) is not { Reward: { Length: > 0 } reward })
        {
            return false;
        }

        float start = Time.UnscaledNow;
        // Only calls without a reply count, and a reply in between does not reset the count. An
        // answer that the prize is not paid yet keeps the polling going.
        for (int failures = 0; failures < MaxConfirmFailures;)
        {
            await Sleep(ConfirmInterval);
            if (!isWanted())
            {
                break;
            }

            eventResultStatusText.Text = "Validating... (50%)";
            // With instant replies OK returns at about the twentieth poll, 20 times 3 seconds;
            // slow calls bring it back after fewer polls.
            eventResultButtonOk.Active = Time.UnscaledNow - start >= ConfirmPatience;
            var reply = await TryCall<PayloadResult>("nft_event_reward_confirm", new PayloadConfirm(reward, wallet));
            if (reply is { Result: 1 })
            {
                Wallet.NotePrize(reward, prize);
                return true;
            }

            failures += reply is null ? 1 : 0;
        }

        return false;
    }
}
