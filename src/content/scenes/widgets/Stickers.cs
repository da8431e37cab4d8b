namespace Tallowgate.Content;

/// <summary>The starburst that a multiplier is written on.</summary>
public static class Stickers
{
    /// <summary>Answers the label on it.</summary>
    public static Label Sticker(this Transform parent, Place place)
    {
        var sticker = parent.Picture("ui/sticker", place).Transform;
        sticker.LocalEulerAngles = new Vector3(0, 0, 10);
        return sticker.Text("", place.SizeDelta.Y * 0.42f, Place.Fill(place.SizeDelta.Y * 0.16f));
    }
}
