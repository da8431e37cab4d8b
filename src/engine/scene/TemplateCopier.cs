/*
 * Works in two passes, because a setting may refer to an object that comes later in the branch.
 * `CopyBranch` first builds the objects and components depth first, recording every original with
 * its copy in `counterparts`. `Copy` then moves the settings across through `Translate`, which
 * needs that map complete. The root stays inactive until this is done. The maps belong to one call
 * of `Copy`, while the reflected settings are kept per type for later calls.
 */
using System.Collections;
using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>Keeps a public field or property of a component out of copies, because it is state and not a setting.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a branch of the scene. A component's copy takes its public writable fields and properties, except delegates;
/// everything else starts fresh. Lists and arrays are duplicated, a reference into the branch points to its counterpart,
/// and any other reference is shared.
/// </summary>
internal sealed class TemplateCopier
{
    private static readonly Dictionary<Type, Setting[]> SettingsByType = [];

    private readonly Dictionary<Entity, Entity> counterparts = [];
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject template, Transform? parent)
    {
        var copier = new TemplateCopier();
        var root = copier.CopyBranch(template, parent, active: false);
        foreach (var (original, copy) in copier.components)
        {
            // Fields come before properties, so a property's setter runs on a copy whose public
            // fields are already filled.
            foreach (var setting in SettingsOf(original.GetType()))
                setting.Set(copy, copier.Translate(setting.Get(original)));
        }

        root.SetActive(template.ActiveSelf);
        return root;
    }

    private static Setting[] SettingsOf(Type type)
    {
        if (SettingsByType.TryGetValue(type, out var known))
            return known;

        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(visible)
            .Where(field => !field.IsInitOnly && IsCopied(field, field.FieldType))
            .Select(field => new Setting(field.GetValue, field.SetValue));
        // `GetSetMethod()` finds only public setters, so a property with a private one is left
        // out.
        var properties = type.GetProperties(visible)
            .Where(property => property.GetSetMethod() is not null && IsCopied(property, property.PropertyType))
            .Select(property => new Setting(property.GetValue, property.SetValue));
        return SettingsByType[type] = [.. fields, .. properties];
    }

    /// <summary>
    /// Goes by the declared type: a delegate held in a field of type `object` is still copied.
    /// </summary>
    private static bool IsCopied(MemberInfo member, Type type) =>
        !type.IsSubclassOf(typeof(Delegate)) && !member.IsDefined(typeof(NotCopiedAttribute));

    private SceneObject CopyBranch(SceneObject original, Transform? parent, bool active)
    {
        var copy = original.Transform is RectTransform
            ? SceneObject.CreateRect(original.Name, parent, active)
            : new SceneObject(original.Name, parent, active);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.Transform.TakePlacementOf(original.Transform);
        // The object and its transform are entered separately, since a setting may refer to
        // either.
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;

        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            components.Add((component, copy.Add(component.GetType())));
            counterparts[component] = components[^1].Copy;
        }

        foreach (var child in original.Transform.ChildList)
            CopyBranch(child.SceneObject, copy.Transform, child.SceneObject.ActiveSelf);
        return copy;
    }

    private object? Translate(object? value)
    {
        if (value is Entity entity)
            return counterparts.GetValueOrDefault(entity, entity);

        // Both duplicates are shallow and keep their element type; the loop below then translates
        // the elements.
        var duplicate = value switch
        {
            Array array => (IList)array.Clone(),
            IList when IsList(value.GetType()) => (IList)Activator.CreateInstance(value.GetType(), value)!,
            _ => null,
        };
        // With A inside the branch and B outside, [A, B] becomes [copy of A, B]; nested lists
        // recurse. A null `duplicate` makes the comparison false, so the loop is skipped.
        for (var i = 0; i < duplicate?.Count; i++)
            duplicate[i] = Translate(duplicate[i]);
        return duplicate ?? value;
    }

    /// <summary>
    /// Matches `List&lt;&gt;` itself only; a class derived from it is shared, not duplicated.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>A field or property that a copy takes over.</summary>
    private sealed record Setting(Func<object, object?> Get, Action<object, object?> Set);
}
