namespace Tallowgate.Sdk;

public sealed partial class Ombrix
{
#pragma warning disable CS0067
    /// <summary>The ad provider is about to be chosen. Raised once.</summary>
    public static event Action? InitializationStartEvent;
#pragma warning restore CS0067

    internal static bool HasDevice => false;

    public static Task ShowConsent() => Task.CompletedTask;
}
