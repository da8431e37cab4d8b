/*
 * Holds the log's filter settings and serves as the output configuration that the logger is given.
 * The severity filter and the output class come from the release settings; the category rules are
 * merged from three sources and kept until the node is changed from outside. Validate brings old
 * output names up to date after deserialization and after such a change.
 */
namespace Pellmoor.FilteredLoggerConfigurator;

/// <summary>The output and the severities of one kind of build.</summary>
public sealed class BuildFilterSettings
{
    public string? outputType = typeof(EngineConsoleOutput).FullName;
    public Severity typeFilter = ILoggerOutputConfig.Unfiltered;
    public bool autogenerateCategories = true;
}

/// <summary>The configuration node that filters the log. The game goes by its release settings.</summary>
public sealed class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigNodeKey = "logger";

    public BuildFilterSettings? releaseBuildFilterSettings = new();
    public BuildFilterSettings? devBuildFilterSettings = new();
    public BuildFilterSettings? editorFilterSettings = new();
    public CategoryGroup? predefinedCategories = new() { name = "Predefined Categories", disableCategoriesChanges = true };
    public List<CategoryConfig>? customCategories = [];
    public List<CategoryGroup?>? groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigNodeKey;

    /// <summary>
    /// The order matters for duplicates: OutputConfiguration keeps the first rule of a category, so
    /// predefined rules win over custom ones, and those over grouped ones. Null lists and groups
    /// count as empty.
    /// </summary>
    public IReadOnlyList<CategoryConfig> Categories => allCategories ??=
    [
        .. predefinedCategories?.categories ?? [],
        .. customCategories ?? [],
        .. groupedCategories?.SelectMany(group => group?.categories ?? []) ?? [],
    ];

    public Severity TypeFilter => Release.typeFilter;

    public Type? OutputProviderType => ReflectionUtility.GetTypeIncludingFormerNames(Release.outputType);

    public bool DisableBuiltInOutput => true;

    /// <summary>A patch may have set the settings to null, which means their defaults.</summary>
    internal BuildFilterSettings Release => releaseBuildFilterSettings ??= new();

    /// <summary>The outputs were once named without the framework's namespace.</summary>
    public override bool Validate()
    {
        // Collected before the renaming; a lazy query would find nothing outdated afterwards, and
        // the result would be false.
        var outdated = new[] { releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings }
            .Where(settings => settings?.outputType is { } name && CurrentNameOf(name) is not null)
            .ToList();
        outdated.ForEach(settings => settings!.outputType = CurrentNameOf(settings.outputType!));
        return outdated.Count > 0;
    }

    public override void OnDeserialization(object? sender) => Validate();

    /// <summary>
    /// Gives a new name only if the old one finds no type and the same name under Pellmoor finds an
    /// output class. Null leaves the setting as it is.
    /// </summary>
    private static string? CurrentNameOf(string formerName) =>
        ReflectionUtility.GetType(formerName) is null
        && ReflectionUtility.GetType($"{nameof(Pellmoor)}.{formerName}") is { } output
        && output.IsAssignableTo(typeof(ILoggerOutput))
            ? output.FullName
            : null;

    protected override void OnContentExternallyUpdated()
    {
        // Dropped so that the next reader merges the updated lists.
        allCategories = null;
        Validate();
    }
}
