namespace Pellmoor.Consent;

/// <summary>Which view asks for which consent, and where the answers are kept.</summary>
public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "consent";

    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;
    public string? consentManagementViewTypeName;
    public string? consentStatusDataTypeName;

    public override string Key => ConfigNodeKey;
}

/// <summary>Assigns a view, by the full name of its class, to a consent.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;
    public bool askForConsentAutomatically;
}
