namespace Pellmoor;

/// <summary>Where a number from outside was written, so that a warning sends the reader to the right file.</summary>
public enum NumberOrigin
{
    /// <summary>The remote configuration.</summary>
    Remote,

    /// <summary>The settings packaged with the game.</summary>
    Packaged,
}
