namespace Pellmoor.Consent;

/// <summary>A way of asking the player. The configuration names its class, and a new one is made for every show.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    Task<ConsentViewResult> Show(IReadOnlyList<ConsentAnswer> consentsStatuses);
}

/// <summary>The player's answers, or the reason why there are none.</summary>
public readonly record struct ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<ConsentAnswer> consentsStatuses) => ConsentsStatuses = consentsStatuses;

    public ConsentViewResult(string error) => Error = error;

    public IReadOnlyList<ConsentAnswer>? ConsentsStatuses { get; }

    public string? Error { get; }

    public bool IsError => !string.IsNullOrEmpty(Error);

    public override string ToString() => IsError
        ? $"an error: '{Error}'."
        : string.Concat((ConsentsStatuses ?? []).Select(answer => $"\n{answer.Type} : {answer.Status}"));
}
