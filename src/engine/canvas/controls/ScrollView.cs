/*
 * Moves Content by drag, by wheel and by its own momentum, within Limits. OnDrag places the
 * content at once, while OnWheel only adds to wheelTravel, the distance still to go. OnLateFrame
 * then does one of three things: measures the drag's speed, follows the wheel, or glides. Velocity
 * carries the drag's speed into the glide. Grabbing, starting a drag, disabling and setting
 * NormalizedPosition clear both Velocity and wheelTravel.
 */
namespace Tallowgate.Engine;

/// <summary>What happens at the ends of a list.</summary>
public enum ScrollMovement
{
    /// <summary>It can be pulled past them, and springs back.</summary>
    Elastic,

    Clamped,
}

/// <summary>
/// Moves a larger content behind its own rectangle, by drag and by wheel, and lets it glide on. Disabled, it holds still.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringRate = 16f;
    private const float RestingSpeed = 4f;
    private const float UnitsPerNotch = 240f;
    private const float WheelRate = 18f;

    private bool isDragged;
    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;
    private Vector2 wheelTravel;

    public required RectTransform Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>Canvas units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>On each axis, 0 shows the content's left or bottom end and 1 its right or top end.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get
        {
            var (least, most) = Limits;
            // The divisor has a floor because least equals most when the content fits the view.
            // With a range of 600, a position 150 below most reads 0.25.
            return (most - Position) / Vector2.Max(most - least, new Vector2(1e-3f));
        }
        set
        {
            var (least, most) = Limits;
            StopMovement();
            Position = Vector2.Lerp(most, least, value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        // A switched-off axis has a weight of 0 and keeps its value, so callers may pass both
        // axes.
        set => Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, value, Axes);
    }

    /// <summary>The positions between which the content covers the view. A smaller content rests where its pivot says.</summary>
    private (Vector2 Least, Vector2 Most) Limits
    {
        get
        {
            var view = RectTransform.Rect;
            // This becomes the content's lower left corner in the view's space. Scale and rotation
            // are left out of the sum, so the objects between are taken to have neither.
            var corner = Content.LocalPosition.AsVector2() + Content.Rect.Min;
            for (var between = Content.Parent; between is not null && between != Transform; between = between.Parent)
                corner += between.LocalPosition.AsVector2();

            var spare = view.Size - Content.Size;
            // At most, the left or bottom edges meet. A view of 400 over content of 1000 has a
            // spare of -600, so least is 600 below most; content of 300 has a spare of 100, which
            // its pivot shares out, and a single position.
            var most = Position + view.Min - corner + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return (most + Vector2.Min(spare, Vector2.Zero), most);
        }
    }

    public void StopMovement() => Velocity = wheelTravel = Vector2.Zero;

    public void OnGrab(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsRunning)
            return;

        StopMovement();
        (isDragged, pointer.MayClick) = (true, false);
        // Taking off Delta gives the point before this event's move, so that move counts in the
        // drag too.
        grabbedAt = Transform.ScreenToLocal(pointer.Position - pointer.Delta);
        contentAtGrab = lastPosition = Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = contentAtGrab + Transform.ScreenToLocal(pointer.Position) - grabbedAt;
        if (!isDragged || float.IsNaN(wanted.X))
            return;

        var allowed = Clamp(wanted);
        // In a view 400 long, a pull of 100 past the end shows as about 48.
        Position = Movement == ScrollMovement.Elastic ? allowed + Stretch(wanted - allowed) : allowed;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
    }

    protected internal override void OnDisable()
    {
        isDragged = false;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        var seconds = MathF.Min(Clock.RealDeltaTime, Clock.MaxDeltaTime);
        if (seconds <= 0)
            return;

        // Blending evens out jumpy frames: at 60 frames a second, a quarter of the way to the new
        // speed each time.
        if (isDragged)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / seconds, MathF.Min(1, seconds * 15));
        else if (wheelTravel != Vector2.Zero)
            FollowWheel(seconds);
        else
            Glide(seconds);
        lastPosition = Position;
    }

    /// <summary>One step of a critically damped spring.</summary>
    private static (float Travel, float Speed) SpringBack(float excess, float speed, float seconds)
    {
        // The result is the change in excess, not the new excess. From 100 at rest, 1/60 of a
        // second gives a travel of about -3 and a speed of about -327. Once close and slow enough,
        // it lands exactly on the end.
        var decay = MathF.Exp(-SpringRate * seconds);
        var push = (speed + SpringRate * excess) * seconds;
        return MathF.Abs(excess) < 0.5f && MathF.Abs(speed) < 4 * RestingSpeed
            ? (-excess, 0)
            : ((excess + push) * decay - excess, (speed - SpringRate * push) * decay);
    }

    private void FollowWheel(float seconds)
    {
        var step = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * (1 - MathF.Exp(-WheelRate * seconds));
        var allowed = Clamp(Position + step);
        // When the clamp stops the content, the rest is dropped; otherwise it would hold up Glide
        // while it ran down.
        wheelTravel = Vector2.DistanceSquared(allowed, Position) < 1e-4f ? Vector2.Zero : wheelTravel - step;
        Position = allowed;
    }

    private void Glide(float seconds)
    {
        var (position, velocity) = (Position, Velocity);
        var excess = (position - Clamp(position)) * Axes;
        if (velocity == Vector2.Zero && excess.LengthSquared() < 1e-4f)
            return;

        for (var axis = 0; axis < 2; axis++)
        {
            // The power of the elapsed seconds makes the slowdown independent of the frame rate:
            // 1000 units a second become 135 after one second.
            var (travel, speed) = MathF.Abs(excess[axis]) > 0.01f
                ? SpringBack(excess[axis], velocity[axis], seconds)
                : (velocity[axis] * seconds, velocity[axis] * MathF.Pow(SpeedLeftAfterASecond, seconds));
            position[axis] += travel;
            velocity[axis] = MathF.Abs(speed) < RestingSpeed ? 0 : speed;
        }

        (Position, Velocity) = (Movement == ScrollMovement.Clamped ? Clamp(position) : position, velocity);
    }

    /// <summary>The further the content is pulled past its end, the less it follows.</summary>
    private Vector2 Stretch(Vector2 pull) =>
        pull * 0.55f / (Vector2.One + Vector2.Abs(pull) * 0.55f / Vector2.Max(RectTransform.Size, Vector2.One));

    private Vector2 Clamp(Vector2 position)
    {
        var (least, most) = Limits;
        return Vector2.Clamp(position, least, most);
    }
}
