namespace Quillbrook.Platform.Local;

/// <param name="nameOfToken">Lets the journal say what a token stands for, as the service that issued it could.</param>
public sealed class LocalAttribution(Func<string, string?> nameOfToken) : IAttribution
{
    private Journal? journal;

    public void Start(AttributionConfig config)
    {
        journal = new Journal("attribution");
        journal.Write("start", new { environment = config.IsSandbox ? "sandbox" : "production" });
        config.OnAttributionChanged?.Invoke("organic");
    }

    public void TrackEvent(AttributionEvent attributionEvent) => journal?.Write(
        nameOfToken(attributionEvent.Token) ?? attributionEvent.Token, new { attributionEvent.Token }, attributionEvent.Parameters);

    public void TrackAdRevenue(AdRevenue revenue) => journal?.Write("adRevenue", revenue);
}
