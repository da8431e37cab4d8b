namespace Tallowgate.Engine;

/// <summary>
/// The phone's classes, reached by name. A name that it does not know is a <see cref="NativeException"/>.
/// Native code answers on a later frame, with a message to a named scene object or a call on a listener that it was given.
/// </summary>
public interface INativeBridge
{
    /// <summary>The phone's screen on which the game runs.</summary>
    INativeObject CurrentActivity { get; }

    /// <summary>A class, for its static methods and fields.</summary>
    INativeObject Class(string name);

    INativeObject New(string className, params object?[] arguments);
}

/// <summary>A native class or object.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);

    object? Get(string field);
}

/// <summary>An object of ours that native code calls back, passed as an argument in place of a native interface.</summary>
public interface INativeListener
{
    string InterfaceName { get; }

    void Receive(string method, params object?[] arguments);
}

/// <summary>A native class, method or field is missing, or the call failed.</summary>
public sealed class NativeException(string message, Exception? cause = null) : Exception(message, cause);
