namespace Quillbrook.Platform;

/// <summary>An exchange within the game. No store is involved, so there is no transaction id and no receipt to judge.</summary>
public sealed record Purchase(string Name, Product Spent, Product Received)
{
    public string Location { get; init; } = "General";

    public string? ProductId { get; init; }

    public IReadOnlyDictionary<string, object>? AdditionalData { get; init; }
}
