/*
 * Lays out a list card and a reward card in the same rectangle and gives both to a MissionsUI
 * component. The reward card starts hidden. Row makes one line for each mission of a set,
 * ClaimButton makes the plain and the video claim, and the amount labels are passed on blank. No
 * state is kept here, so whatever is needed later must go into the MissionsUI built at the end.
 */
namespace Tallowgate.Content;

/// <summary>The three missions down the right edge of the game screen, and the card that pays for them.</summary>
public static class MissionsPanel
{
    private const float Width = 196, RowHeight = 116;

    public static MissionsUI Build(Transform column)
    {
        var root = column.Box("Missions", Place.TopRight(-SideButtons.EdgeDistance, -960, Width, 470));
        var list = root.Card("List", Place.Whole, Theme.Navy).Transform;
        list.Term("Missions/Title", 32, Place.Top(0, -48, Width - 40, 46), Theme.Gold);

        var reward = root.Card("Mission Reward", Place.Whole, Theme.Purple).Hidden().Transform;
        reward.Term("Missions/Complete", 30, Place.Top(0, -60, Width - 36, 76), Theme.Gold).Wrapped();
        var gold = reward.Picture("pictures/coins", Place.Top(0, -156, 136, 136)).Transform;
        gold.Twinkles(60, rate: 5).PlayOnEnable = true;

        // Has no size of its own: it is just the point from which both claim buttons are placed.
        var claims = reward.Box("Claims", Place.Bottom(0, 132, 0, 0));
        var plain = ClaimButton(claims, "Claim", y: 68, height: 170, Theme.Blue);
        var video = ClaimButton(claims, "Claim With Video", y: 0, height: 270, Theme.Green);
        var highlight = video.Highlight(remoteColours: true, badge: true);
        video.Content.Picture("icons/video", Place.Top(-80, -58, 130, 130));

        return root.Add(new MissionsUI
        {
            entries = [.. Enumerable.Range(0, Missions.SetSize).Select(index => Row(list, index))],
            missionPanel = list.SceneObject, rewardPanel = reward.SceneObject, goldTransform = gold,
            standardButton = plain.Button, adButton = video.Button, buttonNotification = highlight,
            amounts = new ClaimAmounts(
                plain.Content.Text("", 72, Place.Whole),
                video.Content.Text("", 80, Place.Band(0, 52, 100), Theme.Gold),
                video.Content.Box("Multiplier", Place.Top(70, -58, 160, 110)).Text("", 96, Place.Whole)),
        });
    }

    /// <summary>Drawn large: the panel grows it from nothing to <see cref="MissionsUI.ButtonScale"/>.</summary>
    private static ButtonView ClaimButton(Transform parent, string name, float y, float height, Shade shade)
    {
        // Divides by ButtonScale so that the fully grown button is 174 wide, 22 less than the
        // panel's 196.
        var view = parent.Button(name, Place.Center(0, y, (Width - 22) / MissionsUI.ButtonScale, height), shade).Springy();
        // The press animation works on Content, which leaves the scale of Rect to the panel's own
        // growth from the zero set below.
        view.Button.Require<UIButtonScale>().tweenTarget = view.Content;
        view.Rect.LocalScale = Vector3.Zero;
        return view;
    }

    private static MissionsUI.Entry Row(Transform list, int index)
    {
        // Rows are 120 apart, 116 plus a gap of 4, so indexes 0, 1 and 2 get the offsets -136,
        // -256 and -376.
        var row = list.Well(Place.Top(0, -136 - index * (RowHeight + 4), Width - 34, RowHeight)).Transform;
        var picture = row.ItemPicture(Place.Left(56, 0, 104, 104));
        return new MissionsUI.Entry(
            row.SceneObject, picture,
            Amount: row.Text("", 42, Place.Right(-38, -22, 66, 54)),
            Strike: picture.Transform.Picture("icons/check", Place.Center(84, 84), Theme.Green.Top).SceneObject,
            Indicator: row.Picture("icons/lock", Place.Right(-36, 26, 50, 50)).SceneObject);
    }
}
