namespace Water;

/// <summary>A level cannot be built. The message names the item at fault.</summary>
public sealed class LevelFormatException(string message, Exception? cause = null) : Exception(message, cause);
