namespace Pellmoor.CrossPromo;

/// <summary>One file, and the creatives that wait for it or have it.</summary>
internal sealed class CreativeAssetRequest(string remoteUrl)
{
    public readonly string remoteUrl = remoteUrl;
    public float priority;
    public bool hasFailed;
    public bool isBeingDownloaded;

    private readonly HashSet<(AdData Creative, bool IsContent)> elements = [];
    private string? localUrl;

    /// <summary>Neither here, nor on its way, nor given up: it was let go, and waits to be asked for again.</summary>
    public bool IsLetGo => localUrl is null && !hasFailed && !isBeingDownloaded;

    /// <summary>Gives the creative the file's path, now or when there is one.</summary>
    public void Deliver(AdData creative, bool isContent)
    {
        elements.Add((creative, isContent));
        if (localUrl is not null)
            creative.SetLocalUrl(localUrl, isContent);
    }

    /// <param name="path">Null when the download failed.</param>
    public void End(string? path)
    {
        (localUrl, hasFailed, isBeingDownloaded) = (path, path is null, false);
        if (path is null)
            return;

        foreach (var (creative, isContent) in elements)
            creative.SetLocalUrl(path, isContent);
    }

    /// <summary>The cache let the file go: the creatives lose it, and it may be fetched again.</summary>
    /// <returns>Whether it was this file.</returns>
    public bool Forget(string path)
    {
        if (localUrl != path)
            return false;

        foreach (var (creative, isContent) in elements)
            creative.SetLocalUrl(null, isContent);
        localUrl = null;
        return true;
    }

    /// <summary>The file turned out to be broken: every creative that has it loses it, as if its download had failed.</summary>
    public void Drop()
    {
        foreach (var (creative, isContent) in elements)
            creative.SetLocalUrl(null, isContent);
        (localUrl, hasFailed) = (null, true);
    }
}
