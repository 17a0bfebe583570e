namespace Quarn;

/// <summary>Draws nothing, and keeps the pointer from whatever lies behind it.</summary>
public sealed class Touchable : Widget
{
    public Touchable()
    {
        BlocksPointer = true;
    }
}
