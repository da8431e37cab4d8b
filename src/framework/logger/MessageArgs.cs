using System.Globalization;

namespace Pellmoor;

/// <summary>A message that is not yet put together: any object, a builder, or a format with its arguments.</summary>
internal readonly ref struct MessageArgs(object? message, ReadOnlySpan<object?> parameters = default)
{
    private readonly ReadOnlySpan<object?> parameters = parameters;

    public string GetMessage() => message switch
    {
        Func<string> builder => builder(),
        string format when !parameters.IsEmpty => string.Format(CultureInfo.InvariantCulture, format, parameters),
        _ => message?.ToString() ?? "null",
    };
}
