namespace Pellmoor.Assets;

/// <summary>
/// Whoever shows the files fetched by address. The cache asks it before it removes one to make room, and tells it after.
/// Both are called on the main thread.
/// </summary>
public interface ITemporaryFileUser
{
    /// <param name="path">The file's absolute path.</param>
    bool IsInUse(string path);

    /// <summary>The file is gone: whoever had it must fetch it again before it shows it.</summary>
    void Removed(string path);
}
