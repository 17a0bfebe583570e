namespace Quillbrook.Engine;

/// <summary>Start is left or top.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
