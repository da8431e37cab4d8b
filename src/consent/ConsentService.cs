/*
 * Finds out which consents are unanswered, shows the views configured for them and passes the
 * answers on to the stores. Initialize builds the controller and the views from the configuration,
 * then starts the automatic round. That round and outside callers both go through
 * AskForConsentAsync, which waits for the statuses, runs the views one after another through Ask
 * and hands the collected answers to Apply. Apply stores, announces and saves what changed, while
 * changes made on the platform reach Announce straight from the controller. Before Initialize
 * there is no controller and no view, so statuses read Unknown and asking for a consent returns an
 * error.
 */
namespace Pellmoor.Consent;

/// <summary>
/// Asks for the missing consents at start-up, and for any on request. The statuses themselves live in the stores.
/// </summary>
public sealed class ConsentService : CoreService, IConsentService
{
    private const string Name = nameof(ConsentService);
    private const string Node = nameof(ConsentConfigNode);
    private const string Asking = $"{Name} {nameof(AskForConsentAsync)}";

    /// <summary>
    /// Leaves out None and All: 0 and 31 are not powers of two, while 1, 2, 4, 8 and 16 are.
    /// </summary>
    private static readonly ConsentType[] SingleTypes = [.. Enum.GetValues<ConsentType>().Where(type => int.IsPow2((int)type))];

    private ConsentStatusController? controller;
    private ConsentViews views = new(new ConsentConfigNode());

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        if (SingleTypes.Contains(consentType))
            return controller?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Name, nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType mask, ConsentStatus status)
    {
        foreach (var type in TypesIn(mask))
            controller?.SetConsentStatus(type, status);
    }

    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType mask)
    {
        // One unsupported type refuses the whole request before any view is shown: with 3
        // supported and 6 asked for, 6 & ~3 leaves 4, Profiling.
        if ((mask & ~views.Supported) is not ConsentType.None and var unsupported)
        {
            Log.Error($"{Asking} unable to ask for consent of type '{unsupported}'. Supported consent types are "
                + $"'{views.Supported}'. Configure consent views for missing types in '{Node}'.");
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        await WaitForStatuses();
        var answers = new List<ConsentAnswer>();
        foreach (var (view, viewMask) in views.Covering(mask))
        {
            // A view is asked for its whole mask, so the answers may include consents beyond the
            // request. An error returns before Apply and so drops the answers of earlier views
            // too.
            var result = await Ask(view, viewMask, mask);
            if (result.IsError)
                return result;
            answers.AddRange(result.ConsentsStatuses ?? []);
        }

        Apply(answers);
        return new ConsentViewResult(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (views.Management is not { } view)
            return new ConsentViewResult("Configuration consent view is not configured.");

        var result = await ConsentViews.Create(view).Show(StatusesOf(ConsentType.All));
        if (!result.IsError)
            Apply(result.ConsentsStatuses ?? []);
        return result;
    }

    protected override void Initialize()
    {
        var node = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigNodeKey);
        controller = new ConsentStatusController(node.consentStatusDataTypeName);
        controller.ConsentStatusChanged += Announce;
        views = new ConsentViews(node);
        // This comes last because it runs on without a pause when the statuses are ready, and it
        // needs both the controller and the views.
        AskForConsentAutomatically(node);
    }

    protected override void Deinitialize()
    {
        // With no views left, later requests fail as unsupported. The controller stays, so
        // statuses can still be read.
        views = new ConsentViews(new ConsentConfigNode());
        controller?.ConsentStatusChanged -= Announce;
    }

    /// <summary>
    /// Splits a mask because the stores key each status by the name of its type, and a mask would
    /// make a key of its own. 5 gives PrivacyPolicy and Profiling; None gives nothing.
    /// </summary>
    private static IEnumerable<ConsentType> TypesIn(ConsentType mask) => SingleTypes.Where(type => mask.HasFlag(type));

    private List<ConsentAnswer> StatusesOf(ConsentType mask) =>
        [.. TypesIn(mask).Select(type => new ConsentAnswer(type, GetConsentStatus(type)))];

    private Task WaitForStatuses() => controller?.WaitForInitialization() ?? Task.CompletedTask;

    private async void AskForConsentAutomatically(ConsentConfigNode node)
    {
        Log.Info($"{Name} {nameof(AskForConsentAutomatically)}");
        if (node.consentTypeViewConfigurations is null)
        {
            Log.Error($"{Name} {nameof(AskForConsentAutomatically)} '{Node}' is not configured. "
                + $"This is required for {Name} to work.");
            return;
        }

        await WaitForStatuses();
        // With 3 automatic and PrivacyPolicy already granted, only Analytics is Unknown, so the
        // mask becomes 2.
        var unanswered = StatusesOf(views.Automatic)
            .Where(answer => answer.Status == ConsentStatus.Unknown)
            .Aggregate(ConsentType.None, (mask, answer) => mask | answer.Type);
        if (unanswered != ConsentType.None)
            await AskForConsentAsync(unanswered);
    }

    private async Task<ConsentViewResult> Ask(Type viewType, ConsentType viewMask, ConsentType requested)
    {
        var heading = $"{Asking} for type {viewMask} using view {viewType.Name}.";
        Log.Info(heading);
        var view = ConsentViews.Create(viewType);
        // The view must support its whole configured mask, including types that this request did
        // not name.
        if (!view.SupportedConsentTypes.HasFlag(viewMask))
        {
            var lacking = requested & ~view.SupportedConsentTypes;
            Log.Error($"{Asking} '{viewType.Name}' does not support consent types '{lacking}'. "
                + $"Asking for consent type '{requested}' failed. Fix configuration in '{Node}'.");
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        var result = await view.Show(StatusesOf(viewMask));
        Log.Info(() => $"{heading} Result is {result}");
        return result;
    }

    private void Apply(IEnumerable<ConsentAnswer> answers)
    {
        var anyChanged = false;
        foreach (var (type, status) in answers)
        {
            var before = GetConsentStatus(type);
            if (before == status)
                continue;

            Log.Info($"{Name} ApplyConsentStatusChange consent type '{type}' status changed from '{before}' to '{status}'.");
            // Stored before it is announced, because listeners run inside Announce and may read
            // the status back.
            controller?.SetConsentStatus(type, status);
            Announce(type, status);
            anyChanged = true;
        }

        // One save covers the whole batch, and none is made when every answer matches the status
        // already held.
        if (anyChanged)
            _ = controller?.SaveConsentStatuses();
    }

    /// <summary>A listener's failure must not cost the player the rest of the answers.</summary>
    private void Announce(ConsentType type, ConsentStatus status) => Guard.Run(() => ConsentStatusChanged?.Invoke(type, status));
}
