namespace BramblyUi;

/// <summary>The shop's one tab: the upgrades, with their header.</summary>
public sealed class UIShopTabsController : Component
{
    public required SceneObject textHeaderUpgrades, containerTabUpgrades;

    public void SetupTabs()
    {
        textHeaderUpgrades.SetActive(true);
        containerTabUpgrades.SetActive(true);
    }
}
