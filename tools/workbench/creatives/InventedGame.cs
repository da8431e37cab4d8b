/*
 * Lists the games to advertise and holds the drawing code of each. A game's Play is a pure
 * function of the time: nothing is kept between calls, so frames can be drawn in any order and a
 * still can be taken at any moment. Hop and Stack split the time into whole seconds, which choose
 * the colours, and a phase from 0 to 1, which moves things. Six candy colours at one step a second
 * bring both back to their start after six seconds.
 */
using SkiaSharp;

namespace Tallowgate.Workbench;

/// <summary>A game that exists only as its advertisement.</summary>
/// <param name="Play">Draws the game at a time in seconds, on a canvas 480 across. It repeats within six seconds.</param>
internal sealed record InventedGame(string Id, string Name, uint Sky, uint Ground, Action<SKCanvas, float> Play)
{
    private static readonly uint[] Candy = [0xFF5C8A, 0xFFC933, 0x5BE05B, 0x45C4FF, 0xB37BFF, 0xFF8A3C];

    public static InventedGame[] All { get; } =
    [
        new("bloophop", "BLOOP HOP", 0x3FB8FF, 0xB8F3FF, Hop),
        new("wobblestack", "WOBBLE STACK", 0xFF6FA8, 0xFFD36B, Stack),
        new("orbitpips", "ORBIT PIPS", 0x2A1A70, 0x7B3FE4, Orbit),
    ];

    /// <summary>A blob hops from pillar to pillar and takes the coin above each gap.</summary>
    private static void Hop(SKCanvas canvas, float time)
    {
        const float Gap = 170;
        var (hops, phase) = ((int)time, time % 1);
        for (var i = -2; i <= 3; i++)
        {
            // Pillars slide left by one gap a second. When the phase wraps, pillar i - 1 takes
            // over the place and colour of pillar i, so no jump shows. Adding the length keeps the
            // index from going negative at i = -2.
            var x = 240 + (i - phase) * Gap;
            canvas.Block(SKRect.Create(x - 48, 330, 96, 200), Candy[(hops + i + Candy.Length) % Candy.Length]);
            // The coin goes at phase 0.45, when it is 8.5 to the right of the blob's centre and
            // the blob is near its highest.
            if (i - phase > -0.45f)
                canvas.Ball(x + Gap / 2, 170, 18, 18, 0xFFD633);
        }

        // A parabola: 0 at both ends of the hop and 1 halfway.
        var height = 4 * phase * (1 - phase);
        // On the ground this is 0.3, which makes the blob 57.2 by 30.8 in radius; at the top it is
        // -0.08, a slight stretch. The next line uses the same squash, so the blob's underside
        // rests exactly on the pillar at 330.
        var squash = MathF.Max(0, 0.3f - height) - 0.08f * height;
        var y = 330 - 44 * (1 - squash) - 120 * height;
        canvas.Ball(240, y, 44 * (1 + squash), 44 * (1 - squash), 0x7DEB3F);
        canvas.Face(246, y - 4, 1);
    }

    /// <summary>Blocks drop on a swaying tower, which sinks to make room.</summary>
    private static void Stack(SKCanvas canvas, float time)
    {
        const float Height = 64;
        var (dropped, phase) = ((int)time, time % 1);
        for (var depth = 5; depth >= 0; depth--)
        {
            // A block's depth grows by one as the dropped count does, so it keeps its number, and
            // with it its colour and offset, while it sinks.
            var number = (dropped - depth + 2 * Candy.Length) % Candy.Length;
            var rest = 196 + (depth + phase) * Height;
            // The newest block speeds up as it falls and lands at phase 0.45, where 5 * phase *
            // phase reaches 1. From then on it sinks with the tower.
            var y = depth == 0 ? float.Lerp(130, rest, MathF.Min(1, 5 * phase * phase)) : rest;
            var x = 240 + 26 * MathF.Sin(number * 2.4f) + (520 - y) * 0.07f * MathF.Sin(time * MathF.PI);
            var size = depth == 0 ? MathF.Min(1, 0.2f + 5 * phase) : 1;
            canvas.Block(SKRect.Create(x - 84 * size, y - Height / 2 * size, 168 * size, Height * size), Candy[number]);
            canvas.Face(x, y - 6, 0.8f * size);
        }
    }

    /// <summary>Moons circle a smiling planet, behind it and before it.</summary>
    private static void Orbit(SKCanvas canvas, float time)
    {
        for (var star = 0; star < 40; star++)
            canvas.Dot(star * 197 % 480, star * star * 53 % 480, 2 + MathF.Sin(time * MathF.PI + star), 0xFFFFFF);

        // One turn takes three seconds, so six seconds hold two whole turns.
        var moons = Candy.Select((colour, i) => (Colour: colour, Angle: MathF.Tau * (time / 3 + (float)i / Candy.Length)))
            .ToList();
        // Far moons, planet, near moons: this order alone makes the moons pass behind and before.
        Moons(nearSide: false);
        canvas.Ball(240, 245, 84, 84, 0xFF9A3C);
        canvas.Face(240, 232, 1.7f);
        Moons(nearSide: true);

        void Moons(bool nearSide)
        {
            foreach (var (colour, angle) in moons.Where(moon => MathF.Sin(moon.Angle) > 0 == nearSide))
            {
                // The sine serves as nearness: it lowers a moon and swells its radius from 18 to
                // 32. The last term for the height tilts the orbit.
                var (depth, across) = MathF.SinCos(angle);
                canvas.Ball(240 + 172 * across, 250 + 66 * depth - 34 * across, 25 + 7 * depth, 25 + 7 * depth, colour);
            }
        }
    }
}
