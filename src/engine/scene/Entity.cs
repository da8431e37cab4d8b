using System.Diagnostics.CodeAnalysis;

namespace Tallowgate.Engine;

/// <summary>Something in the scene that can be destroyed: an object, its transform or one of its components.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Unique while the program runs.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; internal set; }
}

/// <summary>Lets a destroyed entity count as absent.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
