/*
 * Assembles a shreddable object in code from a design's whole mesh and its pieces. Build creates
 * the root and its components, makes a fragment of each piece, links neighbours and then gathers
 * the upper fragments into a crown group with chunk groups below it. Only when all these
 * references are in place is the root activated and the object's own setup run. The fragments wait
 * in an inactive container while the whole model is shown.
 */
using Tallowgate.Content;
using Tallowgate.Play;

namespace Tallowgate.Workbench;

/// <summary>
/// Makes one of the catalogue's designs into an object for the shredder. Its lower pieces break off singly. The rest are a
/// group, which falls into chunks before these crumble.
/// </summary>
internal static class FragmentedObject
{
    private const float Scale = 0.115f, FragmentHealth = 0.6f, CrownHealth = 4f, ChunkHealth = 10f;
    private const int Chunks = 3, NearestNeighbours = 3;

    /// <summary>Colliders are slimmer than the pieces, which would otherwise overlap and burst apart.</summary>
    private const float Slimming = 0.7f;

    public static ShreddedObject Build(ObjectDesign design, Vector3 position)
    {
        var built = ObjectLibrary.Get(design);
        // Inactive until everything is wired, so that no component starts with half-filled fields.
        var root = new SceneObject(design.Name, active: false);
        root.Transform.Position = position;
        root.Add(new BoxCollider { Center = built.ColliderCenter * Scale, Size = built.ColliderSize * Scale });
        root.Add(new Rigidbody { Mass = 4 });
        var item = root.Add(new ShreddedObject
        {
            variantParent = root.Add(new ShreddedObjectVariant { shreddableObjectId = design.Id }),
            draggableController = root.Add<DraggableController>(),
            notFragmentedModel = Show(built.Whole, root.Transform),
            fragmentsContainer = new SceneObject("Fragments", root.Transform, active: false),
            isSetAdjacentFragments = true,
            damageAdjecentFragments = true,
        });
        // Set afterwards, because the element needs the finished item.
        item.variantParent.variants = [new(ShreddableObjectQualityVariant.High, new ShreddableElement(item))];
        item.fragments = [.. built.Pieces.Select(piece => Fragment(item, piece))];
        JoinNeighbours(item.fragments);
        // The lowest third, rounded down, stays out of the group: of 10 pieces, 3 are single and 7
        // go into the crown.
        Group(item, [.. item.fragments.OrderBy(fragment => fragment.Transform.LocalPosition.Y).Skip(item.fragments.Count / 3)]);

        root.SetActive(true);
        item.Init();
        item.SetupObjectHealth(loadHpFromJson: false, FragmentHealth);
        item.PrepareFragments();
        return item;
    }

    private static ShreddedObjectFragment Fragment(ShreddedObject item, Piece piece)
    {
        var shard = new SceneObject("Fragment", item.fragmentsContainer.Transform);
        shard.Transform.LocalPosition = piece.Center * Scale;
        Show(piece.Mesh, shard.Transform);

        // The parent is not scaled, so the library's measures are brought to the shredder's scale
        // here.
        var size = piece.Mesh.Bounds.Size * Scale * Slimming;
        shard.Add(new BoxCollider { Size = size });
        // Half the average side: sides of 0.6, 0.3 and 0.3 give a radius of 0.2.
        shard.Add(new SphereCollider { Radius = (size.X + size.Y + size.Z) / 6 });
        shard.Add(new ConvexCollider { Points = Array.ConvertAll(piece.Hull, point => point * Scale * Slimming) });
        return shard.Add(new ShreddedObjectFragment { shreddedObject = item, isPartOfGroup = false });
    }

    private static void JoinNeighbours(List<ShreddedObjectFragment> fragments)
    {
        // The nearest of all is the fragment itself, at distance 0, and is skipped. This relies on
        // no two pieces sharing a centre.
        var nearest = fragments.ToDictionary(fragment => fragment, fragment => fragments
            .OrderBy(other => Vector3.Distance(other.Transform.LocalPosition, fragment.Transform.LocalPosition))
            .Skip(1).Take(NearestNeighbours).ToList());
        foreach (var fragment in fragments)
        {
            // Either one's choice makes both neighbours, so the links are mutual and a fragment
            // may have more than three. An outlying piece is linked to its nearest ones even if
            // they all have closer neighbours.
            fragment.listAdjacentFragments =
                fragments.FindAll(other => nearest[fragment].Contains(other) || nearest[other].Contains(fragment));
            fragment.adjacentFragmentsInitial = fragment.adjacentFragmentsCurrent = fragment.listAdjacentFragments.Count;
        }
    }

    /// <summary>
    /// Makes two levels: the crown holds all the members, and each chunk below it holds one slice
    /// of the same fragments. The members must not be empty, as Chunk refuses a size of 0.
    /// </summary>
    private static void Group(ShreddedObject item, List<ShreddedObjectFragment> members)
    {
        var crown = new SceneObject("Crown", item.fragmentsContainer.Transform)
            .Add(new ShreddedObjectGroup { shreddedObject = item, fragments = members, groupHealth = CrownHealth });
        // The angle about the upright axis, so the slices are wedges, as of a cake.
        var aroundTheAxis = members.OrderBy(one => MathF.Atan2(one.Transform.LocalPosition.X, one.Transform.LocalPosition.Z));
        // The size is rounded up, so there are at most three chunks: 7 members give 3, 3 and 1,
        // and 4 give 2 and 2. The list fixes the slices before the loop changes the parents of the
        // fragments they are sorted by.
        foreach (var slice in aroundTheAxis.Chunk((members.Count + Chunks - 1) / Chunks).ToList())
        {
            var chunk = new SceneObject("Chunk", crown.Transform).Add(new ShreddedObjectGroup
            {
                shreddedObject = item, fragments = [.. slice], groupHealth = ChunkHealth, isLastGroup = true,
            });
            crown.childrenGroups.Add(chunk);
            foreach (var fragment in slice)
            {
                // The fragment hangs below its chunk but names the crown, the top of the tree, as
                // its highest group.
                fragment.Transform.SetParent(chunk.Transform);
                (fragment.highestObjectGroup, fragment.isPartOfGroup) = (crown, true);
            }
        }
    }

    private static SceneObject Show(Mesh mesh, Transform parent)
    {
        // Only the model is scaled, not its parent, so positions and colliders elsewhere in this
        // class are multiplied by Scale themselves.
        var model = Studio.Show(mesh, Vector3.Zero, parent);
        model.Transform.LocalScale = new Vector3(Scale);
        return model.SceneObject;
    }
}
