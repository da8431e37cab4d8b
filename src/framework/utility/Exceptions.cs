namespace Pellmoor;

/// <summary>Reports recoverable programming errors: thrown or only logged, as "diagnostics" in the configuration says.</summary>
public static class Exceptions
{
    public const string ConfigNodeKey = "diagnostics";

    private static SmartProperty<string>? setting;
    private static bool throwExceptions;

    public static event Action<Exception>? WouldThrow;

    public static void Initialize(PropertyTree? diagnosticsConfig)
    {
        Deinitialize();
        setting = diagnosticsConfig?.GetProperty("throwExceptions") ?? new SmartProperty<string>("true");
        setting.ValueChanged += Follow;
        Follow(setting.Value);
    }

    public static void Deinitialize() => setting?.ValueChanged -= Follow;

    /// <summary>May return: the caller must be able to carry on.</summary>
    public static void Throw(Exception error)
    {
        if (throwExceptions)
            throw error;

        WouldThrow?.Invoke(error);
        EngineLog.Error($"Exception has not been thrown! {error.Message}");
    }

    private static void Follow(string text) => throwExceptions = string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);
}
