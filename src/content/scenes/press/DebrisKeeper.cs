namespace Tallowgate.Content;

/// <summary>
/// Looks after the pieces of an object on the belt. One that has dropped off stays where it fell and no longer travels with
/// the object; all of them dwindle away before long, which keeps the number of bodies small.
/// </summary>
internal sealed class DebrisKeeper : Component
{
    private const float FallenBelow = Game.BottomHeight - 0.4f;
    private const float SecondsOnFloor = 1.6f;

    /// <summary>How far past the press the debris rides: well out of a portrait window.</summary>
    private const float LastStop = 7f;

    protected override void OnCreate() => Enabled = Game.instance.currentGameMode == GameMode.MovingBelt;

    protected override void OnFrame()
    {
        var hasLeft = Transform.Position.X > LastStop;
        for (var i = Transform.Children.Count - 1; i >= 0; i--)
        {
            var shard = Transform.Children[i];
            if (shard.Position.Y >= FallenBelow && !hasLeft)
                continue;

            if (!hasLeft)
                shard.SetParent(null);
            if (shard.SceneObject.Require<ElementToBreak>() is { IsAttached: false } piece)
                piece.Dwindle(after: hasLeft ? 0f : SecondsOnFloor);
        }

        Enabled = !hasLeft;
    }
}
