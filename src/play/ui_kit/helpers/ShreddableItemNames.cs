namespace BramblyUi;

/// <summary>How an item is presented to the player: its name in the current language, and its picture.</summary>
public static class ShreddableItemNames
{
    public static string GetItemName(ShreddableObjectType itemType) => Localization.Get($"Items/{itemType}");

    /// <summary>
    /// Shows the item's picture at the size that the image has in the scene, or hides the image if there is none.
    /// </summary>
    public static void ShowItem(this Image image, ShreddableObjectType itemType)
    {
        image.Sprite = Sprite.Find($"items/item_{itemType}");
        image.Enabled = image.Sprite is not null;
    }
}
