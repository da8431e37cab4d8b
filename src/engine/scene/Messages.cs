/*
 * Finds message receivers by reflection and calls them on each component in turn. Deliver asks
 * ReceiverOf for the method, which searches the component's class and then its base classes, and
 * caches the answer for each class it passes, including null for no receiver.
 */
using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>Delivers a message to the components that have a method of its name, taking the argument or nothing.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), Receiver?> Receivers = [];

    public static bool Deliver(List<Component> components, string method, object? argument)
    {
        var delivered = false;
        // Receivers may add or remove components, so the loop walks a snapshot of the list.
        using var snapshot = new Snapshot<Component>(components);
        foreach (var component in snapshot.Items)
        {
            if (ReceiverOf(component.GetType(), method) is not { } receiver)
                continue;

            delivered = true;
            Guard.Run((receiver, component, argument), static call => call.receiver.Call(call.component, call.argument));
        }

        return delivered;
    }

    private static Receiver? ReceiverOf(Type? type, string name)
    {
        if (type is null)
            return null;
        if (Receivers.TryGetValue((type, name), out var known))
            return known;

        // Looking at one class at a time lets the most derived declaration win and also finds
        // private methods of base classes. Methods with two or more parameters are passed over.
        var method = type.GetMethods(Declared).FirstOrDefault(each => each.Name == name && each.GetParameters().Length <= 1);
        return Receivers[(type, name)] = method is null
            ? ReceiverOf(type.BaseType, name)
            : new Receiver(MethodInvoker.Create(method), method.GetParameters().Length == 1);
    }

    /// <summary>The method that answers a message.</summary>
    private sealed record Receiver(MethodInvoker Method, bool TakesArgument)
    {
        public void Call(Component target, object? argument) =>
            _ = TakesArgument ? Method.Invoke(target, argument) : Method.Invoke(target);
    }
}
