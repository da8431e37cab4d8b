namespace Tallowgate.Play;

/// <summary>The texts of a gold reward that a video multiplies. The multiplier's label stands on a plate of its own.</summary>
public sealed record ClaimAmounts(Label textClaimValue, Label textClaimForAdValue, Label textMultiplier)
{
    public void Show(int gold, int multiplier)
    {
        textClaimValue.Text = AsReceived(gold);
        textClaimForAdValue.Text = AsReceived(gold.Times(multiplier));
        textMultiplier.Text = RewardTexts.Multiplier(multiplier);
        textMultiplier.Transform.Parent!.SceneObject.SetActive(multiplier != 1);
    }

    private static string AsReceived(int gold) => ProgressionManager.instance.GetGoldWithBonus(gold).AsGold();
}
