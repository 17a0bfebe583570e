namespace Water;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>Solid things and no-draw zones: a stroke can neither begin in them nor cross them.</summary>
    public const int Default = 0;

    /// <summary>Answer lines: a stroke notices them, and may begin on them.</summary>
    public const int IgnoreRaycast = 2;

    public const int Water = 4;

    /// <summary>Triggers that the pointer never notices.</summary>
    public const int Sensor = 5;
}
