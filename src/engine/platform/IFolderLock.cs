namespace Tallowgate.Engine;

/// <summary>What keeps a second copy of the game out of the player's folder while this one plays.</summary>
public interface IFolderLock
{
    /// <summary>
    /// Holds the lock again if it was lost since it was taken, as it is when the folder is deleted. Called before each save, so
    /// that the folder that the save makes again is guarded again.
    /// </summary>
    void Renew();
}
