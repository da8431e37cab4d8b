namespace Pellmoor.CrossPromo;

/// <summary>One file, and the creatives that wait for it.</summary>
internal sealed class CreativeAssetRequest(string remoteUrl)
{
    public readonly string remoteUrl = remoteUrl;
    public float priority;
    public bool hasFailed;

    private readonly HashSet<(AdData Creative, bool IsContent)> elements = [];
    private string? localUrl;

    /// <summary>Gives the creative the file's path, now or when there is one.</summary>
    public void Deliver(AdData creative, bool isContent)
    {
        if (localUrl is null)
            elements.Add((creative, isContent));
        else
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
        elements.Clear();
    }
}
