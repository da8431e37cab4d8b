using System.Text;

namespace Pellmoor;

/// <summary>The characters of JSON text: escaping and indenting.</summary>
internal static class JsonText
{
    public static StringBuilder AppendQuoted(this StringBuilder json, string text) =>
        json.Append('"').AppendEscaped(text).Append('"');

    public static StringBuilder AppendEscaped(this StringBuilder json, string text)
    {
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' or '/' => json.Append('\\').Append(character),
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\f' => json.Append(@"\f"),
                _ when IsInvisible(character) => json.Append($@"\u{(int)character:x4}"),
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

    /// <summary>Control and formatting characters, which some readers drop or take for line ends.</summary>
    private static bool IsInvisible(int code) => code
        is < 0x20 or (>= 0x7f and <= 0x9f) or 0xad or (>= 0x600 and <= 0x604) or 0x70f or 0x17b4 or 0x17b5
        or (>= 0x200c and <= 0x200f) or (>= 0x2028 and <= 0x202f) or (>= 0x2060 and <= 0x206f) or 0xfeff or >= 0xfff0;
}
