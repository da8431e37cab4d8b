namespace Pellmoor;

/// <summary>Where messages go, and which of them.</summary>
public interface ILoggerOutputConfig
{
    /// <summary>The filter that lets everything through.</summary>
    const Severity Unfiltered = (Severity)int.MaxValue;

    IReadOnlyList<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>A class that implements <see cref="ILoggerOutput"/>.</summary>
    Type? OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}

/// <summary>A source of an output configuration. The logger creates every class of the program that implements it.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Raised with the new configuration, then the old.</summary>
    event Action<ILoggerOutputConfig, ILoggerOutputConfig>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}

/// <summary>Everything to the engine's log.</summary>
internal sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public IReadOnlyList<CategoryConfig>? Categories => null;

    public Severity TypeFilter => ILoggerOutputConfig.Unfiltered;

    public Type OutputProviderType => typeof(EngineConsoleOutput);

    public bool DisableBuiltInOutput => false;
}
