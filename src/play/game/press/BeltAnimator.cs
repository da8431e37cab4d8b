namespace Tallowgate.Play;

/// <summary>A moving part of the belt. The press loop gives it the belt's speed in every frame.</summary>
public abstract class BeltAnimator : Component
{
    public float BeltSpeed { get; set; }

    /// <summary>Shows that the belt has gone a further <paramref name="distance"/>.</summary>
    protected abstract void Advance(float distance);

    protected override void OnLateFrame()
    {
        if (BeltSpeed != 0)
            Advance(BeltSpeed * Game.BeltPace * Clock.DeltaTime);
        BeltSpeed = 0f;
    }
}
