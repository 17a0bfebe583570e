namespace Quillbrook.Platform;

/// <summary>The wallet that the event's prizes are paid into.</summary>
public interface IWallet
{
    /// <summary>Raised on the main loop, with the wallet's address when it is connected.</summary>
    event Action<WalletStatus, string>? StateUpdated;

    /// <summary>A wallet that was connected in an earlier run reports so in the next frame.</summary>
    void Initialize(string userId);

    /// <summary>Asks the player whether to connect.</summary>
    void OpenConnectView(string userId);

    void Disconnect();

    void ShowWallet();

    /// <summary>Tells the wallet of a payment that the server confirmed. One id counts once.</summary>
    void NotePrize(string id, string amount);
}
