namespace Tallowgate.Device;

/// <summary>The native classes that exist on this device, by name.</summary>
public sealed class NativeRegistry(INativeObject activity) : INativeBridge
{
    private readonly Dictionary<string, NativeStandIn> classes = [];

    public INativeObject CurrentActivity => activity;

    public void Add(string name, NativeStandIn standIn) => classes[name] = standIn;

    /// <summary>
    /// Throws InvalidOperationException unless exactly one entry is a T, so one type must not be
    /// added under two names.
    /// </summary>
    public T Find<T>() where T : NativeStandIn => classes.Values.OfType<T>().Single();

    public INativeObject Class(string name) =>
        classes.GetValueOrDefault(name) ?? throw new NativeException($"There is no native class {name}.");

    /// <summary>
    /// The runtime types must match exactly: "java.lang.Long" with a boxed int falls through to the
    /// exception.
    /// </summary>
    public INativeObject New(string className, params object?[] arguments) => (className, arguments) switch
    {
        ("android.os.Bundle", []) => new Bundle(),
        ("android.util.DisplayMetrics", []) => new DisplayMetrics(),
        ("android.content.Intent", [string action]) => new Intent(action),
        ("java.util.HashMap", []) => new NativeMap(),
        ("java.lang.String", [string]) or ("java.lang.Boolean", [bool]) or ("java.lang.Integer", [int])
            or ("java.lang.Long", [long]) or ("java.lang.Float", [float]) or ("java.lang.Double", [double])
            => new Boxed(arguments[0]!),
        _ => throw new NativeException(
            $"There is no native class {className} to be made from {arguments.Length} such arguments."),
    };
}
