namespace Tallowgate.Content;

/// <summary>The two screens that only a developer sees: rows of plain controls, in English.</summary>
public static class DeveloperScreens
{
    private const float RowWidth = 980, ControlHeight = 112;

    public static UIScreenDebugSettings Settings(Transform canvas)
    {
        var (root, column, close) = Page(canvas, "Developer Settings");
        var switches = Toggles(column, "Settings", -290, "Sound", "Vibration", "Frame rate");
        var physics = Toggles(column, "Physics", -690, "Custom", "Minimal", "Fine");
        var gold = Buttons(column, "Add gold", -1090, Theme.Orange, "+100m", "+5m", "+100k");
        var background = Buttons(column, "Background", -1290, Theme.Blue, "Previous", "Next");
        var tools = Buttons(column, "Tools", -1490, Theme.Red, "Edit custom physics", "Erase progress");
        root.Add(new UITweensDebugSettings());
        return root.Add(new UIScreenDebugSettings
        {
            buttonHide = close,
            buttonToggleSfx = switches[0], buttonToggleVibrations = switches[1], buttonToggleFps = switches[2],
            buttonsToggleQualityGraphics = Toggles(column, "Graphics", -490, "Minimal", "Fine", "Nice", "Best"),
            buttonsToggleQualityPhysics = [.. physics, .. Toggles(column, "Finer physics", -890, "Nice", "Realistic", "Best")],
            buttonAddGold1 = gold[0], buttonAddGold2 = gold[1], buttonAddGold3 = gold[2],
            buttonPreviousBkg = background[0], buttonNextBkg = background[1],
            buttonEditCustomPhysicsQuality = tools[0], buttonResetGameProgress = tools[1],
        });
    }

    public static UIScreenDebugSettingsCustomPhysics CustomPhysics(Transform canvas)
    {
        var (root, column, close) = Page(canvas, "Custom Physics");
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
            var row = column.Box(name, Place.Top(0, -330 - 155 * rows++, RowWidth, 140));
            row.Well(Place.Whole);
            row.Text(name, 38, Place.Left(185, 0, 310, 110), Theme.Pale).Wrapped().Aligned(TextAlignment.Left);
            return new(
                row.RoundButton("Decrease", Place.Right(-570, 0, 116, 116), Theme.Blue).WithIcon("icons/minus").Springy().Button,
                row.Text("", 40, Place.Right(-322, 0, 360, 110)).Wrapped(),
                row.RoundButton("Increase", Place.Right(-74, 0, 116, 116), Theme.Blue).WithIcon("icons/plus").Springy().Button);
        }
    }

    private static (Transform Root, Transform Column, Button Close) Page(Transform canvas, string title)
    {
        var root = canvas.Box(title, Place.Whole);
        root.Backdrop(Theme.Navy);
        var column = root.Column();
        column.Text(title, 56, Place.Top(-20, -108, 500, 110));
        return (root, column, column.RoundButton("Close", Place.TopLeft(110, -108, 144, 144), Theme.Red).WithIcon("icons/close").Button);
    }

    private static Button[] Buttons(Transform column, string heading, float y, Shade shade, params string[] captions) =>
        Spread(column, heading, y, captions, (row, caption, place) =>
        {
            var view = row.Button(caption, place, shade).Springy();
            view.Content.Text(caption, 42, Place.Whole);
            return view.Button;
        });

    private static Toggle[] Toggles(Transform column, string heading, float y, params string[] captions) =>
        Spread(column, heading, y, captions, (row, caption, place) =>
        {
            var cell = row.Box(caption, place);
            cell.Well(Place.Whole).TakesPointer = true;
            var lit = cell.Plate("ui/rounded", Place.Fill(8), Theme.Green.Bottom).Hidden();
            cell.Text(caption, 42, Place.Fill(16));
            var toggle = cell.Add(new Toggle());
            toggle.Changed += lit.SetActive;
            return toggle;
        });

    /// <summary>Shares a row out among its controls.</summary>
    private static T[] Spread<T>(Transform column, string heading, float y, string[] captions, Func<Transform, string, Place, T> control)
    {
        var row = column.Box(heading, Place.Top(0, y - 40, RowWidth, ControlHeight));
        row.Text(heading, 36, Place.Band(1, 30, 50), Theme.Pale).Aligned(TextAlignment.Left);
        var width = RowWidth / captions.Length;
        return [.. captions.Select((caption, i) => control(row, caption, Place.Left((i + 0.5f) * width, 0, width - 12, ControlHeight)))];
    }
}
