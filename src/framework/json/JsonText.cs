using System.Text;

namespace Pellmoor;

/// <summary>The characters of JSON text: escaping and indenting.</summary>
internal static class JsonText
{
    public static StringBuilder AppendQuoted(this StringBuilder json, string text) =>
        json.Append('"').AppendEscaped(text).Append('"');

    public static StringBuilder AppendEscaped(this StringBuilder json, string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            _ = character switch
            {
                '"' or '\\' or '/' => json.Append('\\').Append(character),
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\f' => json.Append(@"\f"),
                _ when IsInvisible(character) || IsLoneSurrogate(text, at) => json.Append($@"\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }

        return json;
    }

    /// <summary>Spreads compact JSON over lines, indented with tabs.</summary>
    public static string PrettyPrintJson(string compact)
    {
        var pretty = new StringBuilder();
        var (depth, isInString, isEscaped) = (0, false, false);
        foreach (var character in compact)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            _ = character switch
            {
                _ when isInString => pretty.Append(character),
                '{' or '[' => pretty.Append(character).Append('\n').Append('\t', ++depth),
                '}' or ']' => pretty.Append('\n').Append('\t', --depth).Append(character),
                ',' => pretty.Append(",\n").Append('\t', depth),
                ':' => pretty.Append(": "),
                _ => pretty.Append(character),
            };
        }

        return pretty.ToString();
    }

    /// <summary>
    /// Half of a surrogate pair without its other half, as a server's "\ud800" gives. No UTF-8 text can hold it, so writing
    /// it out as it is would fail or change it; as an escape it reads back as the same character.
    /// </summary>
    private static bool IsLoneSurrogate(string text, int at) => char.IsHighSurrogate(text[at])
        ? at + 1 == text.Length || !char.IsLowSurrogate(text[at + 1])
        : char.IsLowSurrogate(text[at]) && (at == 0 || !char.IsHighSurrogate(text[at - 1]));

    /// <summary>Control and formatting characters, which some readers drop or take for line ends.</summary>
    private static bool IsInvisible(int code) => code
        is < 0x20 or (>= 0x7f and <= 0x9f) or 0xad or (>= 0x600 and <= 0x604) or 0x70f or 0x17b4 or 0x17b5
        or (>= 0x200c and <= 0x200f) or (>= 0x2028 and <= 0x202f) or (>= 0x2060 and <= 0x206f) or 0xfeff or >= 0xfff0;
}
