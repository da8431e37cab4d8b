/*
 * Runs the game as a child process on a virtual screen and judges its sound from outside, by the
 * loudness a sound server reports and by the lines in the player's log. One test takes the server
 * away and brings it back under a running game; the other gives the game no sound at all. Both end
 * the game with TERM before counting its messages, so the count covers the whole run.
 */
using System.Text.RegularExpressions;

namespace Tallowgate.Tests;

/// <summary>The real game in its real window, heard through a real sound server that comes and goes.</summary>
public class AudioOutputTests
{
    private const string Silence =
        "Playing without sound: no sound device could be opened";

    [Fact]
    public void Sound_that_goes_comes_back_without_a_restart_and_follows_a_new_default_speaker()
    {
        using var folder = new PlayerFolder();
        var press = folder.Launch(static game =>
        {
            game.WaitForGameScreen().Wait(1);
            return game.Locate("Press Button");
        });
        using var sound = new SoundServer();
        using var screen = new VirtualScreen();
        // The server's variables are applied after the defaults in ChildProcess, which otherwise
        // set SDL_AUDIO_DRIVER to "none".
        using var game = ChildProcess.Ours(
            "tallowgate", screen, sound.Environment, "--data-dir", folder.Path, "--size", "540x960");
        screen.MoveTo(press);
        game.WaitUntil(() => HeardWhilePressing(screen, sound) > 0.01f, "the press heard");

        sound.Stop();
        game.WaitUntil(() => Silences(folder) > 0, "the silence said");
        // Restoring the window while the server is down must not log the silence again; the count
        // at the end would show it.
        for (var time = 0; time < 3; time++)
            screen.Do("search --name ^Tallowgate$ windowunmap --sync sleep 0.3 windowmap --sync sleep 0.3");

        sound.Start();
        game.WaitUntil(() => HeardWhilePressing(screen, sound) > 0.01f, "the press heard after the server came back");

        sound.ChangeDefault("headphones");
        game.WaitUntil(() => HeardWhilePressing(screen, sound, "headphones") > 0.01f, "the press heard on the new default");

        // This outage begins and ends while the window is hidden.
        screen.Do("search --name ^Tallowgate$ windowunmap --sync sleep 0.5");
        sound.Stop();
        sound.Start();
        screen.Do("search --name ^Tallowgate$ windowmap --sync");
        game.WaitUntil(() => HeardWhilePressing(screen, sound) > 0.01f, "the press heard after the server came back unseen");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        // One message is allowed for the whole run, although the server stopped twice.
        Assert.Equal(1, Silences(folder));
        Assert.DoesNotContain("Unhandled", folder.Read("log.txt"));
    }

    [Fact]
    public void Without_any_sound_the_game_says_so_once_however_often_it_is_restored()
    {
        using var folder = new PlayerFolder();
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Ours("tallowgate", screen, "--data-dir", folder.Path, "--size", "540x960");
        game.WaitUntil(() => Silences(folder) > 0, "the silence said");
        for (var time = 0; time < 5; time++)
            screen.Do("search --name ^Tallowgate$ windowunmap --sync sleep 0.3 windowmap --sync sleep 0.3");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, Silences(folder));
        Assert.Contains(Silence, folder.Read("log.txt"));
        // The silence belongs in the log only, not on standard error.
        Assert.Empty(game.ErrorLines);
    }

    /// <summary>Holds the press down while listening, so that its motor sounds.</summary>
    private static float HeardWhilePressing(VirtualScreen screen, SoundServer sound, string speaker = "speakers")
    {
        screen.Do("mousedown 1 sleep 0.3");
        try
        {
            return sound.Loudest(speaker);
        }
        finally
        {
            // Released even if listening throws, so the next poll starts a fresh press.
            screen.Do("mouseup 1");
        }
    }

    /// <summary>
    /// Polling may begin before the game has created its log, which counts as zero.
    /// </summary>
    private static int Silences(PlayerFolder folder) =>
        File.Exists(folder.PathOf("log.txt")) ? Regex.Count(folder.Read("log.txt"), "Playing without sound") : 0;
}
