namespace Pellmoor;

/// <summary>A rule for the messages of a namespace, a class or a method.</summary>
public sealed class CategoryConfig
{
    public string category = "";
    public Severity logTypeFilter = ILoggerOutputConfig.Unfiltered;
    /// <summary>Only compared with a message's priority: whatever it is, it decides no more than which messages show.</summary>
    public uint minimumPriority;
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool info, bool warning, bool error) =>
        (info ? Severity.Info : 0) | (warning ? Severity.Warning : 0) | (error ? Severity.Error : 0);
}

/// <summary>Rules kept together under a name.</summary>
public sealed class CategoryGroup
{
    public bool disableNameChanges;
    public bool disableCategoriesChanges;
    public string name = "";
    public List<CategoryConfig>? categories = [];
}
