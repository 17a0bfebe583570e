namespace Quillbrook.Dev;

public interface IDevCommand
{
    /// <summary>Begins with the command's name.</summary>
    string Usage { get; }

    /// <summary>False when what it checks fails.</summary>
    bool Run(Arguments arguments);
}
