/*
 * Turns the configuration into a lookup from view class to consent mask, together with the sums
 * that ConsentService checks requests against. Everything is worked out in the constructor and
 * fixed afterwards. Covering then picks and orders the views for a request, and Create makes the
 * instance to show.
 */
namespace Pellmoor.Consent;

/// <summary>The configured views, each with the consents that it is to ask for.</summary>
internal sealed class ConsentViews
{
    /// <summary>
    /// A view ranks by the earliest of these in its mask: one with Analytics and Over16YearsOld
    /// gets 1 and comes after any view with PrivacyPolicy, which gets 0.
    /// </summary>
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling,
        ConsentType.Over16YearsOld, ConsentType.AdvertisingIdentifier,
    ];

    private readonly Dictionary<Type, ConsentType> masks = [];

    public ConsentViews(ConsentConfigNode node)
    {
        foreach (var entry in node.consentTypeViewConfigurations ?? [])
        {
            if (Resolve(entry.consentViewTypeName) is not { } view)
                continue;

            // Entries for the same view are merged, so 1 and 2 become 3 and the view is shown once
            // for both.
            masks[view] = masks.GetValueOrDefault(view) | entry.consentType;
            Supported |= entry.consentType;
            if (entry.askForConsentAutomatically)
                Automatic |= entry.consentType;
        }

        Management = Resolve(node.consentManagementViewTypeName);
    }

    public ConsentType Supported { get; }

    /// <summary>The consents that are asked for at start-up while they are unanswered.</summary>
    public ConsentType Automatic { get; }

    public Type? Management { get; }

    public static IConsentView Create(Type view) => (IConsentView)ReflectionUtility.CreateInstance(view)!;

    /// <summary>The views that share a consent with the request, the most important first.</summary>
    public IEnumerable<(Type View, ConsentType Mask)> Covering(ConsentType request) => masks
        .Where(entry => (entry.Value & request) != 0)
        .OrderBy(entry => ConsentPriority.TakeWhile(type => !entry.Value.HasFlag(type)).Count())
        .Select(entry => (entry.Key, entry.Value));

    /// <summary>
    /// An empty name gives null silently, as a view is optional. A name that fails is logged, and
    /// its entry adds nothing to Supported.
    /// </summary>
    private static Type? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (ReflectionUtility.GetTypeIncludingFormerNames(name) is { } type && type.IsAssignableTo(typeof(IConsentView)))
            return type;

        Log.Error($"{nameof(ConsentService)} consent view type '{name}' not found. Check '{nameof(ConsentConfigNode)}'.");
        return null;
    }
}
