using System.Runtime.Serialization;

namespace Pellmoor;

/// <summary>An object that may decline to be changed in place by a patch.</summary>
[FormerlyKnownAs("Pellmoor.Data.IExternalUpdateController")]
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}

/// <summary>An object that wants to know when a patch has changed it.</summary>
[FormerlyKnownAs("Pellmoor.Data.IExternalUpdateNotifier")]
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}

/// <summary>
/// A typed view of one child of the configuration. Its public fields are the JSON keys; their values the defaults.
/// </summary>
public abstract class ConfigNode : IDeserializationCallback, IExternalUpdateController, IExternalUpdateNotifier
{
    public bool useThisConfig = true;
    public bool isUpToDateWithConfig = true;
    public string? cachedValue;

    /// <summary>Raised when a patch has changed the node's fields.</summary>
    public event Action? UpdatedExternally;

    /// <summary>Never raised; a node hears of patches through <see cref="OnOwnerContainerUpdated"/>.</summary>
    public event Action? ContainerUpdated { add { } remove { } }

    public abstract string Key { get; }

    // Hints for a tool that edits the configuration. The game does not read them.
    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool WantsExternalUpdates => true;

    /// <summary>The node is about to be written as JSON.</summary>
    public virtual void OnWillSerialize() { }

    public virtual void OnDeserialization(object? sender) { }

    public virtual bool IsValid() => true;

    /// <summary>Brings outdated values up to date, and says whether there were any.</summary>
    public virtual bool Validate() => false;

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    /// <summary>A patch was applied to the configuration, whether or not it touched this node.</summary>
    protected internal virtual void OnOwnerContainerUpdated() { }

    protected virtual void OnContentExternallyUpdated() { }
}
