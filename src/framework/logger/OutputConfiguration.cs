/*
 * Pairs a configuration with its output and a sorted copy of its rules, made once on construction,
 * so rules added to the configuration later are not seen here. RuleFor gives the first rule whose
 * category is a dotted prefix of the caller, or null.
 */
namespace Pellmoor;

/// <summary>One output of the logger, with its rules in the order in which they are tried: the most specific first.</summary>
internal sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput? output)
{
    private readonly CategoryConfig[] sortedCategories = SortCategories(config);

    public ILoggerOutputConfig Config => config;

    public ILoggerOutput? Output => output;

    public bool HasRules => sortedCategories.Length > 0;

    public CategoryConfig? RuleFor(string caller) =>
        Array.Find(sortedCategories, rule => CallCategories.Includes(caller, rule.category));

    private static CategoryConfig[] SortCategories(ILoggerOutputConfig config)
    {
        // GroupBy keeps the configuration's order, so the first of each group is the rule that was
        // listed first.
        var byText = (config.Categories ?? []).Where(rule => rule?.category is not null).GroupBy(rule => rule.category).ToList();
        var duplicates = byText.SelectMany(rules => rules.Skip(1)).ToList();
        if (duplicates.Count > 0)
        {
            Log.Warning(() =>
                $"Output config '{config.GetType().FullName}' contains duplicate categories:\n"
                + string.Concat(duplicates.Select(rule => rule.category + "\n"))
                + "First found category will be used and duplicates will be removed. "
                + "Remove duplicates from config to get rid of this warning.");
        }

        // More dots mean a longer prefix: for the caller A.B.C, the rule A.B is tried before A.
        return [.. byText.Select(rules => rules.First()).OrderByDescending(rule => rule.category.Count('.'))];
    }
}
