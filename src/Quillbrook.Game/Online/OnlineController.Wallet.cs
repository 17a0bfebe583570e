/*
 * Connects the player's wallet and carries on with whatever waited for it. ConnectWallet and
 * ShowWallet open the wallet's views, and the outcome arrives later in OnWalletStateUpdated, the
 * handler of Wallet.StateUpdated. Across that gap isClaiming and isShowingWallet remember what is
 * to follow.
 */
namespace Water;

public sealed partial class OnlineController
{
    /// <summary>A claim waits for the wallet to connect.</summary>
    private bool isClaiming;

    /// <summary>The wallet is to be shown once it connects.</summary>
    private bool isShowingWallet;

    /// <summary>
    /// Set by ConnectWallet, so that a connection the player did not ask for shows no popup.
    /// </summary>
    private bool isManuallyConnectWallet;
    private bool isWalletConnected;

    public string WalletAddress => SecurePrefs.GetString(WalletPrefsKey);

    private static IWallet Wallet => Application.Service<IWallet>();

    public void ConnectWallet()
    {
        AppController.Instance.isAppOpenAdSuppressed = true;
        isManuallyConnectWallet = true;
        Wallet.OpenConnectView(UserID);
    }

    public void ShowWallet()
    {
        if (isWalletConnected)
        {
            AppController.Instance.isAppOpenAdSuppressed = true;
            Wallet.ShowWallet();
        }
        else
        {
            isShowingWallet = true;
            ConnectWallet();
        }
    }

    public void DisconnectWallet()
    {
        Wallet.Disconnect();
        SecurePrefs.DeleteKey(WalletPrefsKey);
        promoButtonDisconnect.Active = false;
    }

    public void OnWalletStateUpdated(WalletStatus status, string address)
    {
        bool wasClaiming = isClaiming;
        // Any state update uses the flag up, so a later connection does not resume an old claim.
        isClaiming = false;
        if (status == WalletStatus.Connected)
        {
            OnWalletConnected(address, wasClaiming);
            return;
        }

        // The claim came to nothing, so the player needs a way out of the result.
        eventResultButtonOk.Active |= wasClaiming;
        isShowingWallet = false;
        if (status == WalletStatus.Disconnected)
        {
            SecurePrefs.DeleteKey(WalletPrefsKey);
            isWalletConnected = false;
        }
    }

    private void OnWalletConnected(string address, bool resumeClaim)
    {
        // Must come before the steps below: ClaimReward and ShowWallet would otherwise open the
        // connect view again.
        isWalletConnected = true;
        SecurePrefs.SetString(WalletPrefsKey, address);
        if (isManuallyConnectWallet)
        {
            PopupAlert.Create("Brimble", "Wallet successfully connected!").AddAction(Localization.GetText("ok"), null).Show();
            isManuallyConnectWallet = AppController.Instance.isAppOpenAdSuppressed = false;
        }

        if (resumeClaim)
        {
            ClaimReward();
        }

        if (isShowingWallet)
        {
            isShowingWallet = false;
            ShowWallet();
        }
    }
}
