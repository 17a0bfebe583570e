/*
 * Tells how a wallet connection stands; a value left unset is Disconnected.
 */
namespace Quillbrook.Platform;

public enum WalletStatus
{
    Disconnected,
    Connected,
    Cancelled,
}
