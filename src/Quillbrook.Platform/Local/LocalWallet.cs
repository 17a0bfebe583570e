/*
 * Keeps the address, the connected flag and the noted prizes in one record, which Save replaces in
 * memory and then on disk. One view is open at most, as Show destroys the old one before it keeps
 * the next. Connecting and disconnecting close the view, save, and then raise StateUpdated.
 */
using System.Text.Json;

namespace Quillbrook.Platform.Local;

/// <summary>A practice wallet in the data folder. It lists what was claimed, and no money moves.</summary>
public sealed class LocalWallet(IWalletViews views) : IWallet
{
    public const string FileName = "practice-wallet.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// This random address stands unless a stored state replaces it, and reaches the file with the
    /// first Save.
    /// </summary>
    private State state = new($"practice-{Guid.NewGuid():N}", IsConnected: false, Prizes: []);
    private Canvas? view;

    public event Action<WalletStatus, string>? StateUpdated;

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    public void Initialize(string userId)
    {
        // A file that is missing, holds null or cannot be read leaves the state as it is.
        DataFile.Guard(FileName, () => state = File.Exists(FilePath) ? JsonSerializer.Deserialize<State>(File.ReadAllBytes(FilePath), Format) ?? state : state);
        if (state.IsConnected)
        {
            Application.Post(() => Report(WalletStatus.Connected));
        }
    }

    public void OpenConnectView(string userId) => Show(views.ConnectQuestion(connects =>
    {
        Show(null);
        if (connects)
        {
            Save(state with { IsConnected = true });
        }

        // Must follow Save: Report takes the address from the state, and would send an empty one
        // on a first connection.
        Report(connects ? WalletStatus.Connected : WalletStatus.Cancelled);
    }));

    public void Disconnect()
    {
        Show(null);
        Save(state with { IsConnected = false });
        Report(WalletStatus.Disconnected);
    }

    public void ShowWallet() => Show(views.Contents([.. state.Prizes.Values], Disconnect, () => Show(null)));

    /// <summary>
    /// An id noted twice keeps its place in the order and takes the later amount.
    /// </summary>
    public void NotePrize(string id, string amount) => Save(state with { Prizes = new(state.Prizes) { [id] = amount } });

    private void Report(WalletStatus status) => StateUpdated?.Invoke(status, state.IsConnected ? state.Address : "");

    private void Show(Canvas? next)
    {
        view?.Destroy();
        (view = next)?.KeepAcrossScenes();
    }

    private void Save(State next)
    {
        // Memory comes first, so a failed write costs a warning and this run goes on with the new
        // state.
        state = next;
        DataFile.Guard(FileName, () => AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(state, Format)));
    }

    /// <param name="Prizes">Amounts by the id of their payment.</param>
    private sealed record State(string Address, bool IsConnected, OrderedDictionary<string, string> Prizes);
}
