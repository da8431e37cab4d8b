/*
 * Builds the developer's settings screen and the screen for custom physics values. Both start from
 * Page, which gives a root for the components, a card for the controls and a close button.
 * Settings fills its card through Section, which lays out a grid and makes each control with the
 * function it is given, either Push or Switch. CustomPhysics stacks rows made by its local
 * function Row. The arrays from Section keep the order of their captions, and the screen's fields
 * are filled by index, so captions and indexes must change together.
 */
namespace Tallowgate.Content;

/// <summary>
/// The two screens that only a developer sees, in English. The world shows around them, to try its backgrounds.
/// </summary>
public static class DeveloperScreens
{
    private const float CardWidth = 1076, CardHeight = 1550, RowWidth = 970, ControlHeight = 112;

    /// <summary>The physics presets, in the order of their values.</summary>
    public static string[] PhysicsNames => ["Custom", "Minimal", "Fine", "Nice", "Realistic", "Best"];

    public static UIScreenDebugSettings Settings(Transform canvas)
    {
        var (root, card, close) = Page(canvas, "Developer");
        // Sections with one row of controls start 200 apart. Physics has six captions in three
        // columns, and its second row takes another 118, so the section after it starts 320 lower.
        var switches = Section(card, "Settings", -150, columns: 3, ["Sound", "Vibration", "Frame rate"], Switch);
        var graphics = Section(card, "Graphics", -350, columns: 4, ["Minimal", "Fine", "Nice", "Best"], Switch);
        // The array follows PhysicsNames, so a toggle's index is also the value of its preset.
        var physics = Section(card, "Physics", -550, columns: 3, PhysicsNames, Switch);
        var custom = Section(card, "Custom physics", -870, columns: 2, ["Edit", "Apply again"], Push(Theme.Blue));
        var gold = Section(card, "Add gold", -1070, columns: 3, ["+100m", "+5m", "+100k"], Push(Theme.Orange));
        // Two captions in four columns fill only the left half of the row. The button that erases
        // progress is placed by hand in the free right half, from 80 to 480 right of the middle.
        var background = Section(card, "Background", -1270, columns: 4, ["Previous", "Next"], Push(Theme.Blue));
        root.Add(new UITweensDebugSettings());
        var screen = root.Add(new UIScreenDebugSettings
        {
            buttonHide = close,
            buttonToggleSfx = switches[0], buttonToggleVibrations = switches[1], buttonToggleFps = switches[2],
            buttonsToggleQualityGraphics = graphics,
            buttonsToggleQualityPhysics = physics,
            buttonEditCustomPhysicsQuality = custom[0],
            buttonAddGold1 = gold[0], buttonAddGold2 = gold[1], buttonAddGold3 = gold[2],
            buttonPreviousBkg = background[0], buttonNextBkg = background[1],
            buttonResetGameProgress = Push(Theme.Red)(card, "Erase progress", Place.Top(280, -1360, 400, ControlHeight)),
        });
        // Wired after the screen is made, because the handler is a method of that screen.
        custom[1].Clicked += screen.RefreshCustomQuality;
        return screen;
    }

    public static UIScreenDebugSettingsCustomPhysics CustomPhysics(Transform canvas)
    {
        var (root, card, close) = Page(canvas, "Custom Physics");
        // Shared with Row, which raises it on each call. The initializers below run in the order
        // written, so that order is the order of the rows on the card.
        var rows = 0;
        root.Add(new UITweensDebugSettingsCustomPhysics());
        return root.Add(new UIScreenDebugSettingsCustomPhysics
        {
            buttonHide = close,
            rowFixedTimestep = Row("Fixed step"),
            rowMaximumAllowedTimestep = Row("Maximum step"),
            rowMovingKnifesCollisionDetectionMode = Row("Knife detection"),
            rowMovingKnifesRigidbodyInterpolation = Row("Knife interpolation"),
            rowMovingKnifesColliderType = Row("Knife collider"),
            rowFragmentsCollisionDetectionMode = Row("Fragment detection"),
            rowFragmentsRigidbodyInterpolation = Row("Fragment interpolation"),
            rowFragmentsColliderType = Row("Fragment collider"),
            rowFragmentsCollision = Row("Fragments collide"),
        });

        UIScreenDebugSettingsCustomPhysics.Row Row(string name)
        {
            // Rows are centred 151 apart: the first at -208, the ninth at -1416. That one ends at
            // -1487, within the card's height of 1550, but a tenth at -1567 would fall off it.
            var row = card.Box(name, Place.Top(0, -208 - 151 * rows++, RowWidth, 142));
            row.Well(Place.Whole);
            // The name takes the left of the row; the value's label between the two buttons starts
            // empty and is handed to the screen with them.
            row.Text(name, 38, Place.Left(200, 0, 330, 120), Theme.Pale).Wrapped().Aligned(TextAlignment.Left);
            return new(
                row.RoundButton("Decrease", Place.Right(-530, 0, 108, 108), Theme.Blue).WithIcon("icons/minus").Springy().Button,
                row.Text("", 36, Place.Right(-302, 0, 330, 110)).Wrapped(),
                row.RoundButton("Increase", Place.Right(-74, 0, 108, 108), Theme.Blue).WithIcon("icons/plus").Springy().Button);
        }
    }

    private static (Transform Root, Transform Card, Button Close) Page(Transform canvas, string title)
    {
        var root = canvas.Box(title, Place.Whole);
        root.Dimmer(alpha: 0.15f);
        var card = root.Card("Card", Place.Center(0, -30, CardWidth, CardHeight), Theme.Navy).Transform;
        card.Plate("ui/ribbon", Place.Top(0, -14, 700, 180)).Transform.Text(title, 68, Place.Fill(84, 16, 84, 52));
        var close = card.RoundButton("Close", Place.TopRight(-86, -46, 130, 130), Theme.Red).WithIcon("icons/close").Springy();
        return (root, card, close.Button);
    }

    /// <summary>A heading, and below it a grid with a control for each caption.</summary>
    private static T[] Section<T>(
        Transform card, string heading, float y, int columns, string[] captions, Func<Transform, string, Place, T> make)
    {
        var section = card.Box(heading, Place.Top(0, y, RowWidth, 50));
        section.Text(heading, 38, Place.Fill(16, 0, 16, 0), Theme.Pale).Aligned(TextAlignment.Left);
        // RowWidth is a float, so nothing is cut off: four columns give 242.5 each.
        var width = RowWidth / columns;
        // Fills row by row. With three columns, index 4 gives 4 % 3 = column 1 and 4 / 3 = row 1,
        // the middle of the second row.
        return [.. captions.Select((caption, i) => make(section, caption, Cell(i % columns, i / columns)))];

        // Column 1 and row 1 of three columns land at x = 1.5 * 323.3 = 485 and y = -90 - 118 =
        // -208. Each control is 10 narrower than its column, and rows are 6 apart.
        Place Cell(int column, int row) =>
            Place.Left((column + 0.5f) * width, -90 - row * (ControlHeight + 6), width - 10, ControlHeight);
    }

    /// <summary>
    /// Returns a function that remembers the shade, in the form that Section expects. It can also
    /// be called directly with a place of its own, as for the button that erases progress.
    /// </summary>
    private static Func<Transform, string, Place, Button> Push(Shade shade) => (parent, caption, place) =>
    {
        var view = parent.Button(caption, place, shade).Springy();
        view.Content.Text(caption, 42, Place.Whole);
        return view.Button;
    };

    private static Toggle Switch(Transform parent, string caption, Place place)
    {
        var cell = parent.Box(caption, place);
        // Covers the whole cell and takes the pointer, so a press anywhere on the cell reaches the
        // toggle.
        cell.Well(Place.Whole).TakesPointer = true;
        // The lit face starts hidden and is shown or hidden only when Changed is raised. Its trim
        // is a child and follows it.
        var lit = cell.Plate("ui/button_face", Place.Whole).Transform.Add(Theme.Green.AsEffect()).Hidden();
        lit.Transform.Plate("ui/button_trim", Place.Whole);
        cell.Text(caption, 42, Place.Fill(20, 14, 20, 22));
        var toggle = cell.Add(new Toggle());
        toggle.Changed += lit.SceneObject.SetActive;
        return toggle;
    }
}
