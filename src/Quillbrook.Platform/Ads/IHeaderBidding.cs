namespace Quillbrook.Platform;

/// <summary>Asks advertisers for a price before the mediation loads an ad.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId, string adNetwork);

    /// <param name="size">In density-independent units; none for a slot that takes the screen's.</param>
    /// <param name="onAnswer">Called once, on the main loop, for a failure too.</param>
    void RequestBid(string slot, (int Width, int Height)? size, Action<Bid> onAnswer);
}
