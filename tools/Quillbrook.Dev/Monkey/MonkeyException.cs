namespace Quillbrook.Dev.Monkey;

/// <summary>What the monkey found wrong with the game.</summary>
public sealed class MonkeyException(string message) : Exception(message);
