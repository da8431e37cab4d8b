/*
 * Tests the consent service in two ways. Some tests use the service that the running host provides
 * and answer its notice by clicks; the others call Configure, which edits the configuration and
 * initialises a separate service with the stub views Denying and Failing. Those stubs answer with
 * completed tasks, so results can be read at once, whereas a real notice needs the host to be
 * stepped until it is answered.
 */
using Pellmoor;
using Pellmoor.Consent;
using Tallowgate.Device;
using static Pellmoor.Consent.ConsentType;

namespace Tallowgate.Tests;

/// <summary>Asking for consent, and remembering the answers.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// Looked up at each use, so that after a new launch it gives that launch's service and not an
    /// earlier one.
    /// </summary>
    private static IConsentService Service => Core.GetService<IConsentService>()!;

    [Fact]
    public void Only_one_notice_shows_at_a_time_and_it_can_be_shown_again() => PlayerFolder.OnServices(static host =>
    {
        var opened = new List<string>();
        // Catches the pages that the notice's links would open, so that their order can be
        // checked.
        Platform.Browser = page => opened.Add(page.AbsolutePath);
        host.WaitUntil(() => host.IsNoticeShown);
        // Reading Result blocks without stepping the host, so the refusal has to come at once and
        // not wait for the open notice.
        Assert.Equal("Can't show multiple consent screens at once", Service.AskForConsentAsync(PrivacyPolicy).Result.Error);
        host.Click("Terms");
        host.Click("Policy");
        Assert.Equal(["/terms", "/privacy"], opened);
        host.AcceptNotice();

        var again = Service.AskForConsentAsync(ConsentType.Analytics);
        host.Click("Accept");
        host.WaitUntil(() => again.IsCompleted);
        // Only analytics was asked for, yet the answer covers all four types of the notice.
        Assert.Equal(
            [PrivacyPolicy, ConsentType.Analytics, Profiling, Over16YearsOld],
            again.Result.ConsentsStatuses!.Select(answer => answer.Type));
        Assert.Equal(ConsentStatus.Unknown, Service.GetConsentStatus(All));
        Assert.Contains("Unsupported consent type", Service.AskForConsentAsync(AdvertisingIdentifier).Result.Error);
    });

    /// <summary>
    /// Each string starts with the status found when the launch body begins, followed by every
    /// change within the next second. The second launch shows one word because the remembered
    /// answer already matches the device.
    /// </summary>
    [Fact]
    public void The_advertising_consent_follows_the_device_at_every_start()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        Assert.Equal("Unknown Granted", folder.Launch(Changes));
        Assert.Equal("Granted", folder.Launch(Changes));
        Assert.Equal("Granted Denied", folder.Write("device.json", """{"adTracking": false}""").Launch(Changes));

        static string Changes(HeadlessHost host)
        {
            var seen = $"{Service.GetConsentStatus(AdvertisingIdentifier)}";
            Service.ConsentStatusChanged += (_, status) => seen += $" {status}";
            host.Wait(1f);
            return seen;
        }
    }

    [Fact]
    public void Views_are_asked_by_priority_and_one_that_fails_undoes_the_request() => PlayerFolder.OnServices(static host =>
    {
        var service = Configure(
            host, typeof(StoredSettingsConsentStatusData), (Profiling, typeof(Failing)), (PrivacyPolicy, typeof(Denying)));
        // Profiling is configured first, but the message proves that the privacy view ran before
        // it. Its denial must not survive the failure, hence Unknown on the next line.
        Assert.Equal("broken after Denying", service.AskForConsentAsync(Profiling | PrivacyPolicy).Result.Error);
        Assert.Equal(ConsentStatus.Unknown, service.GetConsentStatus(PrivacyPolicy));

        Assert.False(service.AskForConsentAsync(PrivacyPolicy).Result.IsError);
        // Asked alone, the same view succeeds and its denial is stored, as 2.
        Assert.Equal(2, SettingsStore.GetInt("consent_status_PrivacyPolicy"));
    });

    [Fact]
    public void A_bad_configuration_gives_errors_and_answers_last_until_the_game_ends() => PlayerFolder.OnServices(static host =>
    {
        // Three faults at once: a store that cannot save, a view that does not support its
        // configured type, and a type that is no view. The last is logged at initialisation, the
        // second is reported only when asked.
        var service = Configure(
            host, typeof(DataServiceConsentStatusData),
            (AdvertisingIdentifier, typeof(PrivacyPolicyView)), (Profiling, typeof(string)), (PrivacyPolicy, typeof(Denying)));
        Assert.Equal((1, 1), (LogWatch.Count("Consent statuses won't be saved"), LogWatch.Count("consent view type 'String")));
        Assert.Contains("Invalid consent type for view", service.AskForConsentAsync(AdvertisingIdentifier).Result.Error);
        Assert.Contains("is not configured", service.OpenConsentManagementAsync().Result.Error);

        Assert.False(service.AskForConsentAsync(PrivacyPolicy).Result.IsError);
        Assert.Equal(ConsentStatus.Denied, service.GetConsentStatus(PrivacyPolicy));
        // The answer above is held in memory only; nothing reaches the settings.
        Assert.False(SettingsStore.HasKey("consent_status_PrivacyPolicy"));
    });

    private static ConsentService Configure(HeadlessHost host, Type store, params (ConsentType Type, Type View)[] views)
    {
        // The configuration below refers to views by their short names, which for nested types is
        // not enough to find them, so each is registered under that name first.
        foreach (var (_, view) in views)
            ReflectionUtility.AddFormerTypeName(view, view.Name);

        // The edited node is not passed to anyone: the new service sees the edits only if its own
        // lookup returns this same object. It is therefore kept reachable until Initialize has
        // returned.
        var node = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.ConfigNodeKey);
        node.consentStatusDataTypeName = store.FullName;
        node.consentTypeViewConfigurations =
            [.. views.Select(
                view => new ConsentTypeViewConfiguration { consentType = view.Type, consentViewTypeName = view.View.Name })];

        // This is not the instance that the Service property gives, so tests must go on with the
        // returned one.
        var service = new ConsentService();
        ((ICoreService)service).Initialize();
        GC.KeepAlive(node);
        host.Step(5);
        return service;
    }

    public sealed class Denying : IConsentView
    {
        /// <summary>
        /// Static because the service creates the view from its type name and the test holds no
        /// instance. Failing reads it to tell whether this view came first.
        /// </summary>
        public static bool WasShown { get; private set; }

        public ConsentType SupportedConsentTypes => All;

        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentAnswer> asked)
        {
            WasShown = true;
            return Task.FromResult(
                new ConsentViewResult([.. asked.Select(answer => answer with { Status = ConsentStatus.Denied })]));
        }
    }

    public sealed class Failing : IConsentView
    {
        public ConsentType SupportedConsentTypes => All;

        /// <summary>
        /// A result built from a text is an error, and the text records the order in which the
        /// views were shown.
        /// </summary>
        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentAnswer> asked) =>
            Task.FromResult(new ConsentViewResult(Denying.WasShown ? "broken after Denying" : "broken first"));
    }
}
