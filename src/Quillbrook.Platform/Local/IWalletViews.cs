namespace Quillbrook.Platform.Local;

/// <summary>The looks of the practice wallet, which the host draws. Each tree comes detached.</summary>
public interface IWalletViews
{
    Canvas ConnectQuestion(Action<bool> answer);

    /// <param name="prizes">The amounts, oldest first.</param>
    Canvas Contents(IReadOnlyList<string> prizes, Action disconnect, Action close);
}
