namespace Tallowgate.Play;

/// <summary>Spreads the three other upgrade cards evenly when multiple pressing is switched off remotely.</summary>
public sealed class UIShopUpgradesPosition : Component
{
    public required RectTransform conatinerUpgradeMultiple, conatinerUpgradeSpeed, conatinerUpgradePower, conatinerUpgradeGold;

    protected override void OnFirstFrame()
    {
        if (!RemoteParameters.GetParameter("multipleShredDisabled", false))
            return;

        conatinerUpgradeMultiple.SceneObject.SetActive(false);
        conatinerUpgradeSpeed.LocalPosition = new Vector3(-306, -255, 0);
        conatinerUpgradePower.LocalPosition = new Vector3(0, -255, 0);
        conatinerUpgradeGold.LocalPosition = new Vector3(306, -255, 0);
    }
}
