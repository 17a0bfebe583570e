namespace Water;

/// <summary>What a button's colour tells the player.</summary>
public enum Tone
{
    /// <summary>Paper: the lesser choice.</summary>
    Plain,

    /// <summary>Moss: play, next, yes.</summary>
    Go,

    /// <summary>Terracotta: close, give up.</summary>
    Stop,

    /// <summary>Mustard: coins, hints and stars.</summary>
    Coin,

    /// <summary>Plum: shows a video.</summary>
    Video,

    /// <summary>Blue: leads to another screen.</summary>
    Brook,
}
