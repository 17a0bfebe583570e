namespace Water;

/// <summary>The order in which the world is drawn, back to front. A renderer that names no layer is on 0, between
/// <see cref="Line"/> and <see cref="Effects"/>: the level's items are there.</summary>
public static class SortingLayers
{
    public const int Backdrop = -30;
    public const int Water = -20;
    public const int Line = -10;
    public const int Effects = 10;
    public const int Pencil = 20;
}
