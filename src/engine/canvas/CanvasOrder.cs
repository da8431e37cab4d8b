/*
 * Flattens the object trees under the root canvases into one list, for drawing or for the pointer.
 * Collect picks the roots of one kind, in the world or not, and Visit goes down each tree carrying
 * the sort order, alpha and clip that an object inherits. Add puts each accepted component in its
 * place. The list and worldToPixels are fields that these steps share, so one instance serves one
 * walk at a time.
 */
namespace Tallowgate.Engine;

/// <summary>Lists what is below the canvases from back to front: by sort order, then in the order of the hierarchy.</summary>
public sealed class CanvasOrder
{
    private readonly List<CanvasItem> items = [];
    private readonly bool forPointer;
    private Matrix4x4 worldToPixels;

    private CanvasOrder(bool forPointer) => this.forPointer = forPointer;

    /// <summary>Lists the graphics, models and particles that are not faded out.</summary>
    public static CanvasOrder ForDrawing() => new(forPointer: false);

    /// <summary>Lists the graphics that take the pointer, seen or not.</summary>
    public static CanvasOrder ForPointer() => new(forPointer: true);

    /// <summary>The list is reused by the next call.</summary>
    public List<CanvasItem> Collect(bool inWorld = false)
    {
        items.Clear();
        for (var i = 0; i < Canvas.Roots.Count; i++)
        {
            var root = Canvas.Roots[i];
            if (root.InWorld != inWorld)
                continue;

            worldToPixels = root.WorldToPixels;
            Visit(root.SceneObject, new CanvasItem(root, root, root.SortOrder, 1f, Clip.Window), hasRaycaster: false);
        }

        return items;
    }

    private void Visit(SceneObject owner, CanvasItem inherited, bool hasRaycaster)
    {
        var components = owner.Components;
        Mask? mask = null;
        // The object's canvas, group and mask are settled before any of its components is added,
        // so their order on the object does not matter. A return here drops the whole branch.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas when canvas.OverrideSorting || canvas == inherited.Root:
                    inherited = inherited with { SortOrder = canvas.SortOrder, Clip = Clip.Window };
                    // A canvas that sorts for itself needs its own raycaster; without one its
                    // branch is hidden from the pointer, even below a root that has one.
                    hasRaycaster = owner.Get<PointerRaycaster>() is { Enabled: true };
                    break;
                case CanvasGroup { Enabled: true } group:
                    if (forPointer ? !group.BlocksPointer : group.Alpha == 0)
                        return;
                    inherited = inherited with { Alpha = inherited.Alpha * group.Alpha };
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Enabled
                && (forPointer ? hasRaycaster && component is Graphic { TakesPointer: true } : IsDrawn(component)))
                Add(component, inherited);
        }

        // Only the children inherit the narrower clip, so a graphic on the mask's own object is
        // not cut by it.
        if (mask is not null)
            inherited = inherited with { Clip = Narrow(inherited.Clip, mask) };
        foreach (var child in owner.Transform.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
                Visit(child.SceneObject, inherited, hasRaycaster);
        }
    }

    private static bool IsDrawn(Component component) =>
        component is Image or Label or MeshRenderer or ParticleSystem { Count: > 0 };

    private Clip Narrow(Clip clip, Mask mask)
    {
        var toPixels = mask.Transform.LocalToWorld * worldToPixels;
        // The length of the first row is the pixels that one local unit covers along x: at 0.5
        // pixels a unit, a radius of 20 becomes 10.
        return clip.Within(mask.RectTransform.Rect.Through(toPixels), mask.CornerRadius * toPixels.X.AsVector2().Length());
    }

    /// <summary>Nearly everything arrives in order, so the search from the end stops at once.</summary>
    private void Add(Component component, in CanvasItem inherited)
    {
        var order = (component as ParticleSystem)?.SortingOrder ?? inherited.SortOrder;
        var place = items.Count;
        // Equal orders stop the search, which keeps them in hierarchy order: a 0 joining 0, 0, 5
        // goes in at index 2.
        while (place > 0 && items[place - 1].SortOrder > order)
            place--;
        items.Insert(place, inherited with { Component = component, SortOrder = order });
    }
}
