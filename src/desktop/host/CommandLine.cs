/*
 * Turns the argument list into an immutable record of options. Parse works through a queue, so an
 * option that needs a value takes the next argument off it before the loop sees it. Each option
 * yields a changed copy of the record, so the last of a repeated option wins. Bad input throws a
 * StartupException, which DesktopProgram.Run prints before returning 1; a non-null Answer makes it
 * print that text and not play.
 */
using System.Globalization;

namespace Tallowgate.Desktop;

/// <summary>The program's options.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: tallowgate [--data-dir DIR] [--size WxH] [--developer] [--help] [--version]

          --data-dir DIR  keep progress, settings and the log in DIR
          --size WxH      open the window at this size, for example 720x1280
          --developer     let the keyboard's test keys reach the game
          --help          show this text
          --version       show the version
        """;

    private const int MaxSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the answer
    /// would be empty there.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tallowgate");

    /// <summary>Without one the window takes its usual size, or less on a small screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>What to print instead of playing.</summary>
    public string? Answer { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--developer" => options with { IsDeveloper = true },
                "--help" or "-h" => options with { Answer = Usage },
                "--version" => options with { Answer = $"Tallowgate {App.Version}" },
                _ => throw new StartupException($"unknown option {option}; try --help"),
            };

            // An option is not accepted as a value: "--data-dir --developer" fails here and does
            // not name a folder "--developer". A missing or empty value fails too.
            string Value() => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs a value; try --help");
        }

        return options;
    }

    /// <summary>
    /// "720x1280" gives (720, 1280). "720", "720x" and "1x2x3" all throw, as the text must split
    /// into two parts that are each a number in range.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        return text.Split('x', 'X') is [var width, var height] && (Side(width), Side(height)) is ({ } across, { } down)
            ? (across, down)
            : throw new StartupException(
                $"--size takes a width and a height from {GameWindow.MinSide} to {MaxSide}, as in 540x960");

        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var side) && side is >= GameWindow.MinSide and <= MaxSide
                ? side
                : null;
    }
}
