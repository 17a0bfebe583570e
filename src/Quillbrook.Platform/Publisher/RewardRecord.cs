namespace Quillbrook.Platform;

/// <summary>What the player was given, and for what.</summary>
public sealed record RewardRecord(string Name, Product Product);
