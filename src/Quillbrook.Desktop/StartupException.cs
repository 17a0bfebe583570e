namespace Quillbrook.Desktop;

/// <summary>The program cannot start, for a reason that the message explains to whoever started it.</summary>
public sealed class StartupException(string message) : Exception(message);
