using System.Diagnostics;

namespace Tallowgate.Tests;

/// <summary>The reminders that the real program hands to the desktop.</summary>
public sealed class NotificationTests
{
    [Fact]
    public void A_hidden_game_reminds_the_player_through_the_desktop_and_without_a_service_plays_on()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/dbus-daemon"), "Reminders go over a session bus.");
        using var bus = new ChildProcess(new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address=1"]));
        bus.WaitUntil(() => bus.Output.Contains("unix:"));
        var address = bus.Output.Trim();

        // Into a pipe the monitor would print only when its buffer is full.
        using var monitor = new ChildProcess(new ProcessStartInfo("stdbuf",
            ["-oL", "dbus-monitor", "--address", address, "interface='org.freedesktop.Notifications',member='Notify'"]));

        // A player who has answered the privacy notice, for the game does not start its services before.
        string[] consents = ["PrivacyPolicy", "Analytics", "Profiling", "Over16YearsOld", "AdvertisingIdentifier"];
        using var folder = new PlayerFolder().WithProgress()
            .WithSettings([.. consents.Select(consent => ($"consent_status_{consent}", 1))])
            .Write("remote-config.json", """{ "timeToNotificationWelcomeBackInMinutes": "0" }""");
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Ours("tallowgate", screen,
            new Dictionary<string, string?> { ["DBUS_SESSION_BUS_ADDRESS"] = address }, "--data-dir", folder.Path);
        game.WaitUntil(() => File.Exists(folder.PathOf("log.txt")) && folder.Read("log.txt").Contains("Save: "), "the game screen");

        // Nothing on this bus shows notifications, so the one that falls due at once is sent, and answered with an error.
        screen.Do("search --name ^Tallowgate$ windowunmap --sync");
        game.WaitUntil(() => monitor.Output.Contains("\"Your gold is waiting!\""), "the reminder on the bus");
        screen.Do("search --name ^Tallowgate$ windowmap --sync");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Unhandled", folder.Read("log.txt"));
    }
}
