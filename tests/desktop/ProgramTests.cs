/*
 * Runs the built program as a child process and judges it from outside, by its exit code, its
 * output and the files in its data folder. Start puts the test's own folder on the command line
 * ahead of the test's options. StartAndWaitForPicture goes on until the window has drawn
 * something, which a test needs before it signals the program. AssertRefused covers runs that must
 * end by themselves with a single error line.
 */
namespace Tallowgate.Tests;

/// <summary>How the real program starts, refuses to start, and ends.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files, while all
    /// programs within one case share this folder.
    /// </summary>
    private readonly PlayerFolder folder = new();

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Tallowgate 1.")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        using var program = Start(screen: null, option);

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains(answer, program.Output);
        // An answer must leave the data folder untouched.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// Each row is split at its spaces into separate arguments. In the second, an option follows
    /// --data-dir and must not be taken as its value; in the last, the width is too large for an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option --fullscreen")]
    [InlineData("--data-dir --developer", "--data-dir needs a value")]
    [InlineData("--size 540", "--size takes")]
    [InlineData("--size 0x-960", "--size takes")]
    [InlineData("--size 99999999999x960", "--size takes")]
    public void A_bad_option_is_refused_in_one_line(string options, string reason) =>
        AssertRefused(null, reason, options.Split(' '));

    [Fact]
    public void A_file_is_refused_as_the_folder() =>
        AssertRefused(screen: null, "is a file", "--data-dir", folder.Write("file", "").PathOf("file"));

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_of_once_and_play_goes_on()
    {
        // A plain file stands where the parent folder should be, so the folder below it cannot be
        // made.
        using var screen = new VirtualScreen();
        using var program = StartAndWaitForPicture(screen, "--data-dir", folder.Write("file", "").PathOf("file/below"));

        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(program.ErrorLines));
    }

    [Fact]
    public void Without_a_display_or_without_OpenGL_it_says_so_in_one_line()
    {
        // This server gives a display but no GLX, so the second refusal comes from a later step
        // than the first.
        using var plainScreen = new VirtualScreen("-extension", "GLX");

        AssertRefused(screen: null, "no display");
        AssertRefused(plainScreen, "OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_if_it_was_killed()
    {
        using var screen = new VirtualScreen();
        using var first = StartAndWaitForPicture(screen);
        AssertRefused(screen, "already running");

        // KILL leaves the program no chance to tidy up, so whatever marks the folder as in use has
        // to vanish with the process.
        first.Signal("KILL");
        first.WaitForExit();

        // It gets past the folder, as far as looking for a display.
        AssertRefused(screen: null, "no display");
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_ends_it_cleanly_and_quietly(string signal)
    {
        using var screen = new VirtualScreen();
        using var program = StartAndWaitForPicture(screen, "--size", "400x600");
        Assert.Contains("400x600", screen.Do("search --name ^Tallowgate$ getwindowgeometry"));

        program.Signal(signal);

        Assert.Equal(0, program.WaitForExit());
        Assert.Empty(program.ErrorLines);
        Assert.Empty(program.Output);
        Assert.DoesNotContain("Unhandled", folder.Read("log.txt"));
        Assert.Contains("ppSettingsSfx", folder.Read("settings.json"));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A test that names its own --data-dir passes the option twice and relies on the later one
    /// winning.
    /// </summary>
    private ChildProcess Start(VirtualScreen? screen, params string[] options) =>
        ChildProcess.Ours("tallowgate", screen, ["--data-dir", folder.Path, .. options]);

    private ChildProcess StartAndWaitForPicture(VirtualScreen screen, params string[] options)
    {
        var program = Start(screen, options);
        // The square spans 220 to 320 across and 430 to 530 up, around the window's centre at
        // (270, 480). A smaller window opens in the middle of the screen, so 400x600 covers it
        // too.
        program.WaitUntil(
            () => screen.ShareOf(new Rect(new Vector2(220, 430), new Vector2(100)), color => color != Color.Black) > 0.5f);
        return program;
    }

    private void AssertRefused(VirtualScreen? screen, string reason, params string[] options)
    {
        using var program = Start(screen, options);

        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.ErrorLines));
    }
}
