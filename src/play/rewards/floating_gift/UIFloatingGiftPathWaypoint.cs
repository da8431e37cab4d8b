namespace Tallowgate.Play;

/// <summary>A corner of the gift's path, with a marker that a designer can switch on.</summary>
public sealed class UIFloatingGiftPathWaypoint : Component
{
    public required Image imageWaypoint;

    /// <summary>Answers the world position that the gift flies through: a random spot near this one.</summary>
    public Vector3 Setup(bool showWaypoint)
    {
        imageWaypoint.SetActive(showWaypoint);
        return Transform.TransformPoint(new Vector3(Dice.InsideUnitCircle * Dice.Range(40f, 80f), 0));
    }
}
