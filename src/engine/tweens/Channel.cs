namespace Tallowgate.Engine;

/// <summary>A value of some object that a tween can read and write, as up to four numbers.</summary>
public abstract class Channel
{
    internal abstract Vector4 Get(object subject);

    internal abstract void Set(object subject, Vector4 value);
}

/// <summary>A channel of objects of one class. Kept in a static field, it lets a tween start without allocating.</summary>
public sealed class Channel<T>(Func<T, Vector4> get, Action<T, Vector4> set) : Channel where T : class
{
    public static Channel<T> Of(Func<T, float> get, Action<T, float> set) =>
        new(subject => new Vector4(get(subject)), (subject, value) => set(subject, value.X));

    public static Channel<T> Of(Func<T, Vector2> get, Action<T, Vector2> set) =>
        new(subject => get(subject).AsVector4(), (subject, value) => set(subject, value.AsVector2()));

    public static Channel<T> Of(Func<T, Vector3> get, Action<T, Vector3> set) =>
        new(subject => get(subject).AsVector4(), (subject, value) => set(subject, value.AsVector3()));

    public static Channel<T> Of(Func<T, Color> get, Action<T, Color> set) =>
        new(subject => get(subject).ToVector(), (subject, value) => set(subject, Color.From(value)));

    /// <summary>Starts a tween of this channel, from whatever value it has when the tween first moves.</summary>
    public Tween Tween(T subject, Vector4 to, float seconds) => Tweens.Start(this, subject, to, seconds);

    public Tween Tween(T subject, float to, float seconds) => Tween(subject, new Vector4(to), seconds);

    public Tween Tween(T subject, Vector2 to, float seconds) => Tween(subject, to.AsVector4(), seconds);

    public Tween Tween(T subject, Vector3 to, float seconds) => Tween(subject, to.AsVector4(), seconds);

    public Tween Tween(T subject, Color to, float seconds) => Tween(subject, to.ToVector(), seconds);

    internal override Vector4 Get(object subject) => get((T)subject);

    internal override void Set(object subject, Vector4 value) => set((T)subject, value);
}
