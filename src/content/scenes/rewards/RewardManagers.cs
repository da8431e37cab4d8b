namespace Tallowgate.Content;

/// <summary>The unseen components that time the rewards, and the door to the SDK that shows their videos.</summary>
public static class RewardManagers
{
    /// <param name="goldParts">The parts of the press that turn to gold while the bonus runs.</param>
    public static QVSDKWrapper Build(IReadOnlyList<MeshRenderer> goldParts)
    {
        var sdk = new SceneObject("SDK Wrapper").Add<QVSDKWrapper>();

        var managers = new SceneObject("Rewards");
        managers.Add<IdleManager>();
        managers.Add<FreeUnlockController>();
        managers.Add<AutoShreddController>();
        managers.Add<FloatingGiftManager>();
        managers.Add(new BonusButtonController
        {
            pressParts = goldParts,
            pressNormal = Material.Default,
            pressGold = new Material("Golden Press") { Coat = Palette.Gold.Metal, Glow = 0.12f },
        });
        return sdk;
    }
}
