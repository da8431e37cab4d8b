namespace Tallowgate.Desktop;

/// <summary>Along one axis: the texels from one to another, laid over the places from one to another.</summary>
internal readonly record struct Stretch(float From, float To, float FromTexel, float ToTexel)
{
    /// <summary>Half a texel longer at the chosen ends: into the picture's clear rim, which smooths the edge.</summary>
    public Stretch WithRim(bool atStart = true, bool atEnd = true)
    {
        var halfTexel = (To - From) / (ToTexel - FromTexel) / 2;
        var (before, after) = (atStart ? 1 : 0, atEnd ? 1 : 0);
        return new Stretch(From - before * halfTexel, To + after * halfTexel, FromTexel - before * 0.5f, ToTexel + after * 0.5f);
    }

    /// <summary>
    /// Cuts a whole picture into its two borders, given in texels and in units, and the middle that stretches between them.
    /// Borders that do not fit are squeezed.
    /// </summary>
    public Span<Stretch> Slice(Vector2 borderTexels, float unitsPerTexel, Span<Stretch> parts)
    {
        var (first, last) = (MathF.Round(borderTexels.X), MathF.Round(borderTexels.Y));
        if (first + last == 0)
        {
            parts[0] = WithRim();
            return parts[..1];
        }

        unitsPerTexel = MathF.Min(unitsPerTexel, (To - From) / (first + last));
        var (start, end, count) = (From + first * unitsPerTexel, To - last * unitsPerTexel, 0);
        if (first > 0)
            parts[count++] = new Stretch(From, start, 0, first).WithRim(atEnd: false);
        if (end > start)
            parts[count++] = new Stretch(start, end, MathF.Max(first, 0.5f), ToTexel - MathF.Max(last, 0.5f));
        if (last > 0)
            parts[count++] = new Stretch(end, To, ToTexel - last, ToTexel).WithRim(atStart: false);
        return parts[..count];
    }
}
