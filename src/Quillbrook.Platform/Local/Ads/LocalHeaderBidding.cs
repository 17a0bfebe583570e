/*
 * Answers each bid request with an unsuccessful bid, handed to Application.Post and not called
 * back from within RequestBid.
 */
namespace Quillbrook.Platform.Local;

/// <summary>An auction to which nobody comes.</summary>
public sealed class LocalHeaderBidding : IHeaderBidding
{
    public void Initialize(string appId, string adNetwork)
    {
    }

    public void RequestBid(string slot, (int Width, int Height)? size, Action<Bid> onAnswer) =>
        Application.Post(() => onAnswer(new Bid(IsSuccess: false, "No bids.")));
}
