namespace Quillbrook.Platform;

public enum WalletStatus
{
    Disconnected,
    Connected,
    NotInitialized,
    Cancelled,
    Declined,
    WalletNotInstalled,
    AppNotRegistered,
    Error,
}
