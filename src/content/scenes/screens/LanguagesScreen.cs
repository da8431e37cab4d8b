/*
 * Builds the language screen on the shared FullScreen frame, with the two backdrop colours
 * replaced. UILanguages gets a hidden card as its template and the grid as the parent for its
 * buttons, while the tweens and the screen component go on the frame's root.
 */
namespace Tallowgate.Content;

/// <summary>The languages, in two columns.</summary>
public static class LanguagesScreen
{
    public static UIScreenLanguages Build(Transform parent)
    {
        var screen = FullScreen.Create(parent, "Languages Screen", "Settings/Language", withGoldCounter: false);
        (screen.Backdrop.Color1, screen.Backdrop.Color2) = (Theme.Purple.Top, Theme.Blue.Bottom);

        var grid = screen.Body.Box("Languages", Place.Center(1000, 0));
        // The template hangs from the body and not from the grid, where the layout would give it a
        // cell of its own.
        grid.Add(new UILanguages { templateButtonLanguage = Template(screen.Body), parentLanguages = grid });
        // Two cells and the gap take 470 + 30 + 470 = 970 of the grid's 1000. The cell size
        // repeats that of the template card, so change both together.
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(470, 206), Spacing = new Vector2(30, 26) });

        screen.Root.Add(new UITweensLanguages
        {
            bgGradient = screen.Backdrop, bgGradientTweener = screen.Drift, canvasGroupScreen = screen.Content,
        });
        return screen.Root.Add(new UIScreenLanguages { buttonBack = screen.Back });
    }

    private static SceneObject Template(Transform parent)
    {
        var card = parent.Card("Language", Place.Center(470, 206), Theme.Navy).Hidden().Transform;
        card.Add(new UIButtonScale { pressedUnifiedScale = 1.05f });
        card.Add(new UIButtonLanguage
        {
            buttonLanguage = card.Add(new Button()), imageBorder = card.Plate("ui/card_border", Place.Fill(4, 4, 4, 20)),
            textLanguageCode = card.Text("", 36, Place.Top(0, -56, 200, 44)),
            textLanguageNameNative = card.Text("", 58, Place.Top(0, -116, 390, 76)),
        });
        return card.SceneObject;
    }
}
