namespace Tallowgate.Content;

/// <summary>The catalogue: every design in this assembly.</summary>
public static class ObjectDesigns
{
    /// <summary>In order of id, so the special objects come first.</summary>
    public static IReadOnlyList<ObjectDesign> All { get; } =
    [
        .. typeof(ObjectDesign).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(ObjectDesign)) && !type.IsAbstract)
            .Select(static type => (ObjectDesign)Activator.CreateInstance(type)!)
            .OrderBy(static design => design.Id),
    ];

    public static ObjectDesign Of(int id) => All.First(design => design.Id == id);
}
