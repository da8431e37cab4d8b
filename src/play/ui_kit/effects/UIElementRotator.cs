namespace BramblyUi;

/// <summary>Keeps its object spinning while it is enabled.</summary>
public sealed class UIElementRotator : Component
{
    public float rotationTime = 5;
    public Vector3 rotation = new(0, 0, 360);

    private Tween spin;

    protected override void OnEnable() => spin = Transform.TweenTurn(rotation, rotationTime).WithEase(Ease.Linear).LoopForever();

    protected override void OnDisable() => spin.Kill();
}
