namespace Pellmoor.Assets;

/// <summary>Tells a tool that edits the configuration to offer the resources' identifiers for this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceSelectorAttribute : Attribute
{
    public string Path => $"{AssetsConfigNode.ConfigNodeKey}/{nameof(AssetsConfigNode.resources)}";

    public string FieldName => nameof(AssetsResource.identifier);
}

/// <summary>Tells such a tool that this field names a variant. The tool fills in the choices.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceVariantSelectorAttribute : Attribute
{
    public List<string> Elements { get; } = [];
}
