using System.Text;

namespace Pellmoor;

/// <summary>How much of a text from a server goes into the log.</summary>
public static class ServerText
{
    /// <summary>The most bytes of one such text that the log keeps, in UTF-8.</summary>
    public const int MaxLoggedBytes = 1024;

    /// <summary>
    /// The text whole, or its first kilobyte and how much was left out. A server may answer with megabytes, and the log is
    /// bounded: one answer kept whole would push out every line before it.
    /// </summary>
    public static string ForLog(string? text)
    {
        if (text is null || text.Length <= MaxLoggedBytes / 3)
            return text ?? "";

        var (characters, bytes) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            if (bytes + rune.Utf8SequenceLength > MaxLoggedBytes)
                return $"{text[..characters]} [… {text.Length - characters} more characters]";
            (characters, bytes) = (characters + rune.Utf16SequenceLength, bytes + rune.Utf8SequenceLength);
        }

        return text;
    }
}
