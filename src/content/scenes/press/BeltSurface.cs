namespace Tallowgate.Content;

/// <summary>Slides the belt's pattern along, and back by one repeat whenever it has gone that far.</summary>
internal sealed class BeltSurface : BeltAnimator
{
    /// <summary>The conveyor, hidden until the belt mode is chosen.</summary>
    public static BeltSurface Build(out SceneObject belt)
    {
        belt = new SceneObject("Belt", active: false);
        belt.Add(new BoxCollider
        {
            Center = new Vector3(0, Game.BottomHeight - BeltModels.Thickness, 0),
            Size = new Vector3(2 * BeltModels.HalfLength, 2 * BeltModels.Thickness, BeltModels.Width + 0.4f),
        });
        Scenery.Add(belt.Transform, BeltModels.Conveyor);
        foreach (var turn in (float[])[0, 180])
            Scenery.Add(belt.Transform, BeltModels.End).Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        return Scenery.Add(belt.Transform, BeltModels.Surface, castsShadows: false).SceneObject.Add<BeltSurface>();
    }

    protected override void Advance(float distance) =>
        Transform.LocalPosition = new Vector3((Transform.LocalPosition.X + distance) % BeltModels.Pitch, 0, 0);
}
