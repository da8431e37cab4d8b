using Pellmoor;

namespace Tallowgate.Play;

/// <summary>The mission panel of the game screen. When a set is finished it gives way to the claim of its reward.</summary>
public sealed class MissionsUI : Component
{
    public const float ButtonScale = 0.45f;

    private const float AdButtonLoweredY = -40;
    private const string RevealId = "MissionRewardReveal";

    public required Entry[] entries;
    public required SceneObject missionPanel;
    public required SceneObject rewardPanel;
    public required Transform goldTransform;
    public required ClaimAmounts amounts;
    public required UIButtonNotification buttonNotification;
    public required Button standardButton;
    public required Button adButton;

    /// <summary>The factor of the reward that waits to be claimed: the sum over the sets finished since the last claim.</summary>
    private int difficulty;

    public static MissionsUI instance => Panels.missions;

    private static int VideoMultiplier => UIPopupDiamondReward.DiamondVideoMultiplier;

    private int Reward => ShreddableObjectsManager.instance.PlainDiamondValue().Times(difficulty);

    public void UpdateUI()
    {
        var missions = Missions.GetMissions();
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Row.SetActive(i < missions.Count);
            if (i < missions.Count)
                entries[i].Show(missions.GetAt(i).Key, missions.GetAt(i).Value);
        }
    }

    /// <summary>A set finished while the reward of the one before still waits adds its factor to it, so neither is lost.</summary>
    public void Complete(int difficulty)
    {
        this.difficulty = Saturating.Add(this.difficulty, difficulty);
        ShowRewardPanel(true);
        amounts.Show(Reward, VideoMultiplier);
        buttonNotification.Highlight(withBadge: true);

        Tweens.Kill(RevealId);
        Tweens.Sequence().WithId(RevealId)
            .Insert(0, adButton.Transform.TweenScale(ButtonScale, 0.2f))
            .Insert(2, standardButton.Transform.TweenScale(ButtonScale, 0.2f))
            .Insert(2, adButton.Transform.TweenLocalY(AdButtonLoweredY, 0.2f));
    }

    public void NoAdClicked()
    {
        Analytics.OnMissionNoVideoRewardClaim();
        Pay(Reward);
    }

    public void AdClicked() =>
        RewardedVideo.Watch(VideoVariant.Mission, Analytics.AdSource.mission_reward, () => Pay(Reward.Times(VideoMultiplier)));

    public void Reset()
    {
        difficulty = 0;
        Tweens.Kill(RevealId);
        buttonNotification.Deactivate();
        ShowRewardPanel(false);
        standardButton.Transform.LocalScale = adButton.Transform.LocalScale = Vector3.Zero;
        adButton.Transform.TweenLocalY(0, 0.1f);
    }

    protected override void OnCreate()
    {
        standardButton.Clicked += NoAdClicked;
        adButton.Clicked += AdClicked;
    }

    private void ShowRewardPanel(bool shown)
    {
        missionPanel.SetActive(!shown);
        rewardPanel.SetActive(shown);
    }

    private void Pay(int gold)
    {
        GoldReward.Pay(gold, from: goldTransform);
        Reset();
    }

    /// <summary>One mission on the panel: its object, the presses left, and the marks for done and for locked.</summary>
    public sealed record Entry(SceneObject Row, Image Image, Label Amount, SceneObject Strike, SceneObject Indicator)
    {
        public void Show(int objectId, int pressesLeft)
        {
            Image.ShowItem((ShreddableObjectType)objectId);
            Amount.Text = $"x{pressesLeft}";
            Strike.SetActive(pressesLeft == 0);
            Indicator.SetActive(ProgressionManager.instance.lockedElements.Contains(objectId));
        }
    }
}
