namespace Water;

/// <summary>The order in which the world is drawn, back to front.</summary>
public static class SortingLayers
{
    public const int Backdrop = -30;
    public const int Water = -20;
    public const int Line = -10;

    /// <summary>Every renderer is here unless it says otherwise.</summary>
    public const int Obstacles = 0;

    public const int Effects = 10;
    public const int Pencil = 20;
}
