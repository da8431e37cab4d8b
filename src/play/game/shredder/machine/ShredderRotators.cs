namespace Tallowgate.Play;

/// <summary>Turns the shredder's two cylinders of knives.</summary>
public sealed class ShredderRotators : Component
{
    private const float SecondsPerTurn = 5f;

    public required Transform movingKnifesCylinderTop;
    public required Transform movingKnifesCylinderBottom;

    /// <summary>They turn against each other at a fixed pace, instead of together at the session's speed.</summary>
    public bool useTweenToRotate;

    public bool isRotating { get; private set; }

    public void StartRotators()
    {
        isRotating = !useTweenToRotate;
        if (useTweenToRotate)
            Tweens.Sequence().Append(Turn(movingKnifesCylinderTop, -360f))
                .Join(Turn(movingKnifesCylinderBottom, 360f)).LoopForever();
    }

    protected override void OnFrame()
    {
        if (!isRotating)
            return;

        var degrees = Clock.DeltaTime * 60f * GameManager.instance.Speed;
        movingKnifesCylinderTop.Rotate(Vector3.UnitZ, degrees);
        movingKnifesCylinderBottom.Rotate(Vector3.UnitZ, degrees);
    }

    private static Tween Turn(Transform cylinder, float degrees) =>
        cylinder.TweenTurn(new Vector3(0f, 0f, degrees), SecondsPerTurn).WithEase(Ease.Linear);
}
