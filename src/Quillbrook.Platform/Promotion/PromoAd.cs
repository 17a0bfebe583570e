namespace Quillbrook.Platform;

/// <summary>A loaded promotion, which means something only to the network that gave it.</summary>
public sealed record PromoAd(int Id);
