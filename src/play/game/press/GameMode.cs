namespace Tallowgate.Play;

/// <summary>How objects come to the press.</summary>
public enum GameMode
{
    /// <summary>One at a time, each brought in when the last has paid.</summary>
    Normal,

    /// <summary>In a row, riding a belt.</summary>
    MovingBelt,
}
