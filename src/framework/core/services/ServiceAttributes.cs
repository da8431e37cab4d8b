namespace Pellmoor;

/// <summary>
/// On a service interface: the configuration path that names its class, and the class to use when that is empty.
/// </summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string defaultType = "") : Attribute
{
    /// <summary>Where the keys of the built-in interfaces lie in the configuration.</summary>
    public const string Prefix = "servicesFacade/servicesConfig/";

    public string TypeKey => typeKey;

    public string DefaultType => defaultType;
}

/// <summary>Marks the interface by which a concrete service is known to the services that depend on it.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;

/// <summary>Says whether the whole framework fails to start when this service does.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class)]
public sealed class ServiceInitializationConfigurationAttribute(bool failCoreInitializationOnServiceInitializationFail)
    : Attribute
{
    public bool FailCoreInitializationOnServiceInitializationFail => failCoreInitializationOnServiceInitializationFail;
}
