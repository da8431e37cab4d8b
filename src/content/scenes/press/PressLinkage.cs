/*
 * Stretches the ram every late frame to fill the gap between head and crown, and eases the gauge
 * needle towards the current press as a share of the target's last resistance.
 */
namespace Tallowgate.Content;

/// <summary>Keeps the ram between the head and the crown, and the gauge's needle on the force.</summary>
internal sealed class PressLinkage : Component
{
    private const float Sweep = 120f;

    public required Transform ram;
    public required Transform needle;

    private float reading;

    protected override void OnLateFrame()
    {
        var game = Game.instance;
        ram.LocalPosition = new Vector3(0, PressModels.HeadThickness, 0);
        ram.LocalScale = new Vector3(1, PressModels.CrownHeight - PressModels.HeadThickness - game.HeadHeight, 1);

        var load = game.objectToPress is { } target ? Maths.Clamp01(game.currentPress / target.resistances[^1]) : 0f;
        // Closes 14 * DeltaTime of the gap, about 23% at 60 frames a second; the clamp stops a
        // frame longer than 1/14 s from overshooting.
        reading = float.Lerp(reading, load, Maths.Clamp01(14 * Clock.DeltaTime));
        needle.LocalEulerAngles = new Vector3(0, 0, float.Lerp(Sweep, -Sweep, reading));
    }
}
