/*
 * Checks the physics world through the positions of objects, the events they hear and the answers
 * to rays. Tests of bodies change the scene, let frames pass and then look, whereas rays are cast
 * without a frame in between. Floor gives a surface with its top at height 0, and Ear writes down
 * trigger and contact events in the order they come.
 */
namespace Tallowgate.Tests;

/// <summary>Bodies, colliders, triggers and rays.</summary>
public sealed class PhysicsTests
{
    [Fact]
    public void Loosened_pieces_fall_land_and_ride_their_parent() => PlayerFolder.OnEngine(static host =>
    {
        var floor = Floor().SceneObject.Add<Ear>();
        var carrier = new SceneObject("Carrier").Transform;
        var piece = new SceneObject("Piece", carrier) { Transform = { LocalPosition = new(0, 3, 0), LocalScale = new(2) } };
        // The centre lies half a unit up, so with a box one unit high the piece's origin is at its
        // underside and comes to rest at height 0.
        var collider = piece.Add(new BoxCollider { Center = new(0, 0.5f, 0), IsTrigger = true });
        var body = piece.Add(new Rigidbody { IsKinematic = true });
        host.Wait(0.5f);
        Assert.Equal(3f, piece.Transform.Position.Y);

        (collider.IsTrigger, body.IsKinematic) = (false, false);
        host.Wait(3f);
        Assert.Equal(0f, piece.Transform.Position.Y, 0.05f);
        Assert.Equal("contact Piece", floor.Heard[0]);

        // The carrier has no body of its own; moving it has to take the piece along even though
        // physics now drives the piece.
        carrier.Position += new Vector3(2, 0, 0);
        host.Wait(0.5f);
        Assert.Equal(2f, piece.Transform.Position.X, 0.1f);

        piece.Destroy();
        host.Step(2);
        // Only the floor is left, a collider without a Rigidbody that still counts as a body.
        Assert.Equal(1, Physics.BodyCount);
    });

    [Fact]
    public void A_kinematic_head_enters_and_leaves_a_trigger_unless_its_layer_is_ignored() => PlayerFolder.OnEngine(static host =>
    {
        Floor();
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider { IsTrigger = true });
        var ear = zone.Add<Ear>();
        var head = new SceneObject("Head") { Layer = Layers.Press, Transform = { Position = new(0, 2, 0) } };
        head.Add<SphereCollider>();
        head.Add(new Rigidbody { IsKinematic = true });

        // The first three heights approach the zone and the last leaves it; moving on while inside
        // must not count as a second entry.
        foreach (var height in (float[])[1.05f, 0.9f, 0.8f, 3f])
            MoveTo(height);
        Physics.IgnoreLayers(Layers.Press, Layers.Default);
        MoveTo(0f);

        Assert.Equal(["enter Head", "exit Head"], ear.Heard);

        void MoveTo(float height)
        {
            head.Transform.Position = new Vector3(0, height, 0);
            host.Step(2);
        }
    });

    [Fact]
    public void An_impulse_moves_a_body_along_its_free_axes_only() => PlayerFolder.OnEngine(static host =>
    {
        var ball = new SceneObject("Ball");
        var body = ball.Add(new Rigidbody { Mass = 2, Drag = 0, Constraints = RigidbodyConstraints.FreezePositionY });
        body.AddImpulse(new Vector3(4, 4, 0));
        // Impulse 4 over mass 2 gives a speed of 2, which without drag covers 2 units in 1 second.
        host.Wait(1f);

        Assert.Equal(2f, ball.Transform.Position.X, 0.1f);
        Assert.Equal(0f, ball.Transform.Position.Y, 0.001f);
    });

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers() => PlayerFolder.OnEngine(static _ =>
    {
        var floor = Floor();
        var wedge = new SceneObject("Wedge") { Layer = Layers.Clickable }.Add(new ConvexCollider
        {
            Points = (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(0, 0, 1), new(0, 2, 0)],
        });
        var down = new Ray(new Vector3(0, 10, 0), -Vector3.UnitY);

        Assert.Equal(wedge, Physics.Raycast(down, 100)?.Collider);
        // The ray starts at height 10 and the wedge's tip is at 2.
        Assert.Equal(8f, Physics.Raycast(down, 100)!.Value.Distance, 0.01f);
        Assert.Equal(floor, Physics.Raycast(down, 100, Layers.Mask(Layers.Default))?.Collider);
        Assert.Null(Physics.Raycast(down, 5));
        Assert.Null(Physics.Raycast(down with { Direction = Vector3.UnitY }, 100));
    });

    private static BoxCollider Floor() =>
        new SceneObject("Floor").Add(new BoxCollider { Center = new(0, -1, 0), Size = new(20, 2, 20) });

    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.SceneObject.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");

        public void OnContactEnter(Collider other) => Heard.Add($"contact {other.SceneObject.Name}");
    }
}
