namespace Tallowgate.Content;

/// <summary>The words of the privacy notice: localization terms, or texts to show as they stand.</summary>
public sealed record NoticeWords(string Title, string Description, string Terms, string Policy, string Accept);

/// <summary>The privacy notice: a sheet low in the window, so that the game shows above it.</summary>
public sealed record PrivacyNoticeView(Button Terms, Button Policy, Button Accept)
{
    public static PrivacyNoticeView Build(Transform root, NoticeWords words)
    {
        root.Backdrop(new Shade(Theme.Purple.Bottom.WithAlpha(0.45f), Theme.Ink.WithAlpha(0.92f)));

        // Accepting lies where the press button will be, so the player's hand is already in place.
        var card = root.Card("Sheet", Place.At(0.5f, 0.18f, 0, 230, 940, 840), Theme.Paper).Transform;
        card.Ribbon(words.Title, 820);
        card.Picture("icons/privacy", Place.TopLeft(160, -235, 200, 200));
        card.Term(words.Description, 44, Place.TopLeft(575, -235, 610, 250)).AsProse();

        var view = new PrivacyNoticeView(
            card.Button("Terms", Place.Bottom(-212, 378, 408, 124), Theme.Blue).WithTerm(words.Terms, 38).Button,
            card.Button("Policy", Place.Bottom(212, 378, 408, 124), Theme.Blue).WithTerm(words.Policy, 38).Button,
            card.Button("Accept", Place.Bottom(0, 186, 832, 210), Theme.Green).WithTerm(words.Accept, 66).Button);
        card.PopIn();
        return view;
    }
}
