/*
 * Turns JSON text into a PropertyTree by recursive descent, with one ReadTree call for each open
 * bracket. The calls share a single position, which only moves forward, so a nested call leaves it
 * just after its own closing bracket and its caller carries on from there. Within a level, the
 * key, the pending value and expectsValue decide what the next character may be. Strings go
 * through ReadQuoted and other words through ReadBare. An instance serves one text only.
 */
using System.Globalization;
using System.Text;

namespace Pellmoor;

/// <summary>
/// Reads JSON text into a tree in one pass. It forgives stray commas, missing values, words without quotes
/// and a text that ends early; anything else is an <see cref="InvalidJsonFormatException"/>.
/// </summary>
internal sealed class JsonParser
{
    /// <summary>
    /// Nesting costs stack in the recursion, and .NET cannot catch a stack overflow, so the limit
    /// turns such a text into an ordinary format exception.
    /// </summary>
    public const int MaxDepth = 256;

    private readonly string text;
    /// <summary>
    /// Index of the next unread character. ReadTree has already stepped past the one it is
    /// examining, hence the "position - 1" in its errors.
    /// </summary>
    private int position;

    private JsonParser(string text) => this.text = text;

    /// <summary>
    /// This outermost call stands outside any bracket. Its first bracket finds no key, so that
    /// child is returned as the result and text after its end is not read. Empty text gives an
    /// empty tree.
    /// </summary>
    public static PropertyTree ParseJsonToPropertyTree(string text) => new JsonParser(text).ReadTree(isSequence: false, depth: 0);

    /// <summary>Reads from after an opening bracket to after its closing one.</summary>
    private PropertyTree ReadTree(bool isSequence, int depth)
    {
        if (depth > MaxDepth)
            throw Error(position - 1, $"Nesting is deeper than {MaxDepth} levels.");

        var tree = new PropertyTree();
        var index = 0;
        var key = isSequence ? PropertyTree.KeyOf(index) : null;
        var expectsValue = isSequence;
        JsonProperty? value = null;

        while (position < text.Length)
        {
            var character = text[position++];
            switch (character)
            {
                case '{' or '[':
                    var child = ReadTree(isSequence: character == '[', depth + 1);
                    if (key is null)
                        return child;
                    tree.AddPropertyTree(key, child);
                    (key, value, expectsValue) = (null, null, false);
                    break;

                case ',' or '}' or ']':
                    // A value is stored only once a separator follows it, so {"a":} adds nothing.
                    // In an array the index still advances: [1,,2] fills keys 0 and 2. The key
                    // cannot be null here, because a value is accepted only after a key or in an
                    // array.
                    if (value is not null)
                        tree.AddProperty(key!, value);
                    if (character != ',')
                    {
                        tree.HasSequentialLayout = character == ']';
                        return tree;
                    }

                    (key, value, expectsValue) = (isSequence ? PropertyTree.KeyOf(++index) : null, null, isSequence);
                    break;

                case ':' when key is null:
                    throw Error(position - 1, "Read a ':' character, but there is no key before it.");

                case ':' when value is null:
                    expectsValue = true;
                    break;

                case '"' when key is null && !isSequence:
                    key = ReadQuoted();
                    break;

                case var _ when char.IsWhiteSpace(character):
                    break;

                // Brackets, separators and white space are caught by the cases above, so a bare
                // word cannot start with them.
                case var _ when expectsValue:
                    value = character == '"' ? new JsonProperty(ReadQuoted()) : ReadBare();
                    expectsValue = false;
                    break;

                // Reached by a second value without a comma, as in [1 2], and by a key without
                // quotes, as in {a:1}.
                default:
                    throw Error(position - 1,
                        $"Read a '{character}' character, " +
                        "but because currently not parsing neither key, nor value, this is not allowed.");
            }
        }

        // The text ended before the closing bracket. Whatever was stored is kept, but a pending
        // value is dropped, as it may be cut short: {"a":1,"b":2 gives only a.
        return tree;
    }

    private JsonProperty ReadBare()
    {
        var start = position - 1;
        while (position < text.Length && !EndsBareValue(text[position]))
            position++;
        if (position < text.Length && text[position] == '"')
            throw Error(position, "Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");

        var bare = text[start..position];
        var type = JsonProperty.TypeOfBare(bare);
        // The word is still kept, as a string; only the log tells of it.
        if (type == JsonObjectType.String)
            Log.ErrorFormat(
                "The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates", bare);
        return new JsonProperty(bare, type);

        static bool EndsBareValue(char character) =>
            character is ',' or '}' or ']' or '{' or '[' or ':' or '"' || char.IsWhiteSpace(character);
    }

    /// <summary>
    /// Reads to after the closing quote. Without one the text is used up, and the caller never stores the result.
    /// </summary>
    private string ReadQuoted()
    {
        // Created at the first escape, so a string without any is copied straight from the text.
        StringBuilder? unescaped = null;
        while (text.AsSpan(position).IndexOfAny('"', '\\') is var length and >= 0)
        {
            var run = text.AsSpan(position, length);
            position += length;
            if (text[position++] == '"')
                return unescaped?.Append(run).ToString() ?? run.ToString();
            // A backslash that ends the text has nothing to escape; the loop then finds no quote
            // and falls through to the unfinished case.
            if (position < text.Length)
                (unescaped ??= new StringBuilder()).Append(run).Append(ReadEscaped());
        }

        position = text.Length;
        return "";
    }

    private char ReadEscaped() => text[position++] switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCodeUnit(),
        var itself and ('"' or '\\' or '/') => itself,
        var other => throw new InvalidJsonFormatException(
            $"The incoming character '{other}' ({(int)other}) is not a valid escaped character!"),
    };

    private char ReadCodeUnit()
    {
        // Fewer than four characters may remain. Each escape gives one UTF-16 unit, 0041 being
        // 'A'; a character outside the basic plane arrives as two escapes, whose halves join in
        // the builder.
        var digits = text.AsSpan(position, Math.Min(4, text.Length - position));
        position += digits.Length;
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    private InvalidJsonFormatException Error(int at, string problem)
    {
        // The excerpt starts up to 10 characters before the problem and holds at most 30, clamped
        // to both ends of the text.
        var from = Math.Max(0, at - 10);
        return new InvalidJsonFormatException(
            $"JSON error at '{at}' '{text.AsSpan(from, Math.Min(30, text.Length - from))}': {problem}");
    }
}
