namespace Pellmoor;

/// <summary>Names other services, each by its type or by its full type name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ServiceListAttribute(object[] services) : Attribute
{
    protected IReadOnlyList<string> Names => [.. services.Select(service => service.ToString()!)];

    /// <summary>The listed types by name; a name that the program does not know has none.</summary>
    internal IEnumerable<(string Name, Type? Type)> Resolve() => services.Select(service =>
        (service.ToString()!, service as Type ?? ReflectionUtility.GetTypeIncludingFormerNames((string)service)));
}

/// <summary>
/// The services that must exist, once each, and start first. Without it a service waits for all the configured ones.
/// </summary>
public sealed class RequiredServicesAttribute(params object[] services) : ServiceListAttribute(services)
{
    public IReadOnlyList<string> RequiredServicesTypeNames => Names;
}

/// <summary>The services that start first if they exist.</summary>
public sealed class InitializeAfterServicesAttribute(params object[] services) : ServiceListAttribute(services)
{
    public IReadOnlyList<string> ServicesTypeNames => Names;
}

/// <summary>The older form of <see cref="RequiredServicesAttribute"/>, read when that is absent.</summary>
public sealed class RequiredModulesAttribute(params object[] services) : ServiceListAttribute(services);

/// <summary>The older form of <see cref="InitializeAfterServicesAttribute"/>, read when that is absent.</summary>
public sealed class InitializeAfterModulesAttribute(params object[] services) : ServiceListAttribute(services);
