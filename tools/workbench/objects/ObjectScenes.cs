/*
 * Turns the words of a command into a list of designs, and the designs into shots or posed
 * objects. Study, Catalogue and Pictures hand their shots to Photographer, which returns at once
 * and calls back with the pictures, in the order of the shots, when the last is taken; the
 * callbacks then save through Darkroom. Icons differs: it poses its objects all together and
 * leaves the capturing to a helper on the camera.
 */
using BramblyUi;
using Tallowgate.Content;
using Tallowgate.Play;

namespace Tallowgate.Workbench;

/// <summary>
/// The scenes that photograph the crushable objects; they want a square window, such as --size 768x768.
/// Objects are chosen by name, id or range of ids ("Mug 7 20-25"), and none chosen means all.
/// </summary>
internal static class ObjectScenes
{
    private const float RowSpacing = 10f;

    [WorkbenchScene("objects", "FILE [OBJECTS]: a sheet of objects from the front, from behind and in pieces")]
    public static void Study(string[] words)
    {
        var designs = Choose(words[1..]);
        // Three shots for each design, in succession: SaveSheet finds the run by dividing pictures
        // by captions, so every design must give the same number. Six columns hold two designs a
        // row.
        Photographer.Hire(
            designs.SelectMany(static design =>
                new[] { Portrait(design), new Shot(design, new Vector3(0, -130, 0)), Portrait(design) with { Spread = 0.9f } }),
            pictures => Darkroom.SaveSheet(pictures, [.. designs.Select(Describe)], columns: 6, cell: 330, words[0]));
    }

    [WorkbenchScene("catalogue", "FILE [OBJECTS]: a contact sheet of whole objects")]
    public static void Catalogue(string[] words)
    {
        var designs = Choose(words[1..]);
        Photographer.Hire(
            designs.Select(Portrait),
            pictures => Darkroom.SaveSheet(pictures, [.. designs.Select(Title)], columns: 10, cell: 190, words[0]));
    }

    [WorkbenchScene("pictures", "FOLDER [OBJECTS]: each object's picture for the interface (src/content/art/items)")]
    public static void Pictures(string[] words)
    {
        var designs = Choose(words[1..]);
        Photographer.Hire(designs.Select(Portrait), pictures =>
        {
            // Pairs by position, which works because the pictures keep the order of the shots.
            foreach (var (design, picture) in designs.Zip(pictures))
                Darkroom.SaveIcon(picture, size: 256, Path.Combine(words[0], $"item_{design.Name}.png"));
        });
    }

    [WorkbenchScene("icons", "[OBJECTS]: the objects in a row; the arrows move, C captures one and A all, into --data-dir")]
    public static void Icons(string[] words)
    {
        // Posing adds an object to the scene, so the list must be made once here; going through
        // the query again would pose everything anew.
        var row = Choose(words).Where(static design => design.Id >= 0).Select(Portrait).Select(Photographer.Pose).ToList();
        foreach (var (index, item) in row.Index())
            item.Transform.Position = new Vector3(index * RowSpacing, 0, 0);

        // The camera looks at the origin, where the first of the row stands.
        var camera = Studio.Build(focus: Vector3.Zero, distance: 8f).SceneObject;
        camera.Add(new IconsExportHelper { listOfItems = row, cameraObject = camera });
    }

    private static Shot Portrait(ObjectDesign design) => new(design, design.PreviewTurn);

    /// <summary>
    /// Only ids from 0 up are looked up as the game's object types; other designs are titled by
    /// their own name, split into words.
    /// </summary>
    private static string Title(ObjectDesign design) =>
        design.Id >= 0
            ? ShreddableItemNames.GetItemName((ShreddableObjectType)design.Id)
            : Extensions.SplitCamelCase(design.Name);

    private static string Describe(ObjectDesign design)
    {
        // Three indices make a triangle.
        var built = ObjectLibrary.Get(design);
        var (whole, broken) = (built.Whole.Indices.Length / 3, built.Pieces.Sum(static piece => piece.Mesh.Indices.Length / 3));
        return $"{design.Id} {design.Name}: {built.Height:0.0} high, {whole} triangles, {broken} in {built.Pieces.Count} pieces";
    }

    /// <summary>
    /// The result follows the catalogue's order, not that of the words, and a design named twice
    /// still comes once.
    /// </summary>
    private static List<ObjectDesign> Choose(string[] words) =>
        [.. ObjectDesigns.All.Where(design => words.Length == 0 || words.Any(word => Names(word, design)))];

    /// <summary>
    /// A range includes both ends, so "20-25" means six ids. "-3" splits into an empty text and
    /// "3", fails as a range and is then compared as a plain id, so negative ids work too. A
    /// reversed range matches nothing.
    /// </summary>
    private static bool Names(string word, ObjectDesign design) =>
        word.Split('-') is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last)
            ? design.Id >= first && design.Id <= last
            : word == $"{design.Id}" || word.Equals(design.Name, StringComparison.OrdinalIgnoreCase);
}
