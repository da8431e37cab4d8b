namespace Pellmoor.CrossPromo;

/// <summary>One file, and the creatives that wait for it or have it.</summary>
internal sealed class CreativeAssetRequest(string remoteUrl)
{
    public readonly string remoteUrl = remoteUrl;
    public float priority;
    public bool hasFailed;

    private readonly HashSet<(AdData Creative, bool IsContent)> elements = [];
    private string? localUrl;

    public string? LocalUrl => localUrl;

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
        (localUrl, hasFailed) = (path, path is null);
        if (path is null)
            return;

        foreach (var (creative, isContent) in elements)
            creative.SetLocalUrl(path, isContent);
    }

    /// <summary>The file turned out to be broken: every creative that has it loses it, as if its download had failed.</summary>
    public void Drop()
    {
        foreach (var (creative, isContent) in elements)
            creative.SetLocalUrl(null, isContent);
        (localUrl, hasFailed) = (null, true);
    }
}
