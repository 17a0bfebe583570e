namespace Quillbrook.Platform;

/// <param name="Text">The response or the error, which only the mediation reads.</param>
public sealed record Bid(bool IsSuccess, string Text);
