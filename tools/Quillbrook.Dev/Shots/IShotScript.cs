namespace Quillbrook.Dev.Shots;

/// <summary>Plays to some screens and has their pictures taken. Scripts run side by side.</summary>
public interface IShotScript
{
    void Run(Studio studio);
}
