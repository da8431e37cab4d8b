/*
 * Provides the two ways to pair a service's class with the type it is known by. One starts from a
 * concrete class and looks for a marked interface on it; the other starts from an interface and
 * looks up the class in the configuration. Both settle the pair in the constructor call, before
 * any instance exists.
 */
using System.Reflection;

namespace Pellmoor;

/// <summary>For a service that is a concrete class of its own, known by its marked interface or else by itself.</summary>
internal sealed class TypeCoreServiceInitializer(Type serviceType)
    : CoreServiceInitializer(IdentifyingTypeOf(serviceType), serviceType)
{
    private static Type IdentifyingTypeOf(Type type) =>
        Array.Find(type.GetInterfaces(), each => each.IsDefined(typeof(ServiceIdentifyingTypeAttribute))) ?? type;
}

/// <summary>For a service interface whose class the configuration chooses.</summary>
internal sealed class TypeConfigurableCoreServiceInitializer(Type serviceIdentifyingType, PropertyTree? config)
    : CoreServiceInitializer(serviceIdentifyingType, ConfiguredTypeOf(serviceIdentifyingType, config))
{
    private static Type? ConfiguredTypeOf(Type serviceIdentifyingType, PropertyTree? config)
    {
        ArgumentNullException.ThrowIfNull(serviceIdentifyingType);
        if (serviceIdentifyingType.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } key)
        {
            Log.ErrorFormat(
                "Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", serviceIdentifyingType);
            return null;
        }

        var name = config?.GetProperty(key.TypeKey)?.Value;
        // No entry, an empty name or a JSON null all select the default class named by the
        // attribute.
        if (name is null or "" or JsonProperty.NullText)
            return ReflectionUtility.GetType(key.DefaultType);

        var type = ReflectionUtility.GetTypeIncludingFormerNames(name);
        // A name that cannot be resolved does not fall back to the default: the null returned here
        // makes ServicePlan drop the service.
        if (type is null)
        {
            Log.ErrorFormat(
                "The reflected type {0} was not found in Assembly. This might have happened because of namespace change. " +
                "Please verify your 'Services Facade Config'", name);
        }

        return type;
    }
}
