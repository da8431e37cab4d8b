using System.Collections.Concurrent;
using System.Reflection;

namespace Tallowgate.Device;

/// <summary>
/// A native class or object, written as a plain class. Its public methods and properties answer to the native names,
/// whatever their case and underscores: "logEvent" reaches LogEvent, and "CALLBACK_OBJECT_NAME" CallbackObjectName.
/// </summary>
public abstract class NativeStandIn : INativeObject
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arity), MethodInfo?> Methods = [];

    object? INativeObject.Call(string method, params object?[] arguments) => Invoke(method, arguments);

    object? INativeObject.Get(string field) => Invoke("get_" + field, []);

    private static MethodInfo? Find((Type Type, string Name, int Arity) wanted) =>
        wanted.Type.GetMethods().FirstOrDefault(method =>
            method.GetParameters().Length == wanted.Arity
            && method.Name.Replace("_", "").Equals(wanted.Name.Replace("_", ""), StringComparison.OrdinalIgnoreCase));

    private object? Invoke(string name, object?[] arguments)
    {
        var method = Methods.GetOrAdd((GetType(), name, arguments.Length), Find)
            ?? throw new NativeException($"{GetType().Name} has no {name} that takes {arguments.Length} arguments.");
        try
        {
            return method.Invoke(this, arguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TargetInvocationException)
        {
            throw new NativeException($"{GetType().Name}.{name} failed.", exception.InnerException ?? exception);
        }
    }
}
