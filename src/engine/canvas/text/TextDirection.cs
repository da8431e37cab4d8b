namespace Tallowgate.Engine;

/// <summary>
/// Orders text that mixes Hebrew with numbers and left-to-right words: the part of the Unicode bidirectional algorithm that
/// text without explicit embeddings needs. An odd level runs right to left.
/// </summary>
internal static class TextDirection
{
    /// <summary>The way that a character asks to run.</summary>
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>The level of each character. The first letter decides the direction of the whole.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        if (!text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF'))
            return levels;

        var kinds = text.Select(KindOf).ToArray();
        var whole = Array.Find(kinds, static kind => kind is Kind.Left or Kind.Right);
        JoinSignsToNumbers(text, kinds);

        var lastLetter = whole;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
                kind = Beside(i, -1) == Beside(i, 1) ? Beside(i, 1) : whole;
            levels[i] = (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && whole == Kind.Left ? 0 : 2);
        }

        return levels;

        Kind Beside(int index, int step)
        {
            while (index >= 0 && index < kinds.Length && kinds[index] == Kind.Neutral)
                index += step;
            return index < 0 || index == kinds.Length ? whole : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
        }
    }

    /// <summary>Puts the runs of a line, given in reading order, in order from left to right.</summary>
    public static void Reorder(List<(int Start, int Length, byte Level)> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var first = 0; first < runs.Count; first++)
            {
                var end = first;
                while (end < runs.Count && runs[end].Level >= level)
                    end++;
                runs.Reverse(first, end - first);
                first = end;
            }
        }
    }

    private static Kind KindOf(char character) => character switch
    {
        >= '\u0590' and <= '\u08FF' => Kind.Right,
        _ when char.IsDigit(character) => Kind.Number,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Keeps "+25%", "1.5" and "02:30" in one piece.</summary>
    private static void JoinSignsToNumbers(string text, Kind[] kinds)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var (follows, leads) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
            if ((".,:/-".Contains(text[i]) && follows && leads) || ("+%×".Contains(text[i]) && (follows || leads)))
                kinds[i] = Kind.Number;
        }
    }
}
