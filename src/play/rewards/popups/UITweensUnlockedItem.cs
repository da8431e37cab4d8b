/*
 * Builds the show and hide timelines of the unlocked object popup by inserting tweens at fixed
 * seconds. SetState puts the elements at their start or end values, Show brings them in from
 * there, and Hide fades them and drops the model away. The name's spelling and the endless turn
 * and glow are started by callbacks and run outside the main timeline, so OnDisable stops the two
 * loops by id. The model comes from UIPopupUnlockedItem, whose SetupUnlockedItem must have run
 * before a timeline is built.
 */
namespace Tallowgate.Play;

/// <summary>The timeline that reveals an unlocked object: headline, name, the model spinning up, and the line to go on.</summary>
public sealed class UITweensUnlockedItem : UITweens
{
    public const float SeparatorWidth = 14000;

    private const float LineDrop = 80;
    private const string TurnId = "UnlockedItemLoopedRotate";
    private const string GlowId = "GlowLoop";

    public required CanvasGroup canvasGroupPopup, canvasGroupBackground, canvasGroupTop, canvasGroupReward;
    public required Label textCongratulations, textUnlocked, textUnlockedItemName, textTapToContinue;
    public required Image imageSeparatorTop, imageSeparatorBottom, imageGlowRepeat;
    public required RectTransform containerModel;
    public required ParticleSystem psSparksFunnelL, psSparksFunnelR, psExplosionGlow, psIdleSparks;

    private UIPopupUnlockedItem Popup => (UIPopupUnlockedItem)panelController;

    /// <summary>
    /// Looked up on each use, because SetupUnlockedItem replaces the copy and a stored reference
    /// would go stale.
    /// </summary>
    private Transform Model => Popup.goUnlockedItem.Transform;

    private Vector3 ModelScale => Popup.objectVariant.modelUiViewScale;

    protected override void SetState(bool shown)
    {
        // Hide fades these groups and moves the container down, while Show does not bring them
        // back, so they are reset here for both states.
        canvasGroupPopup.Alpha = canvasGroupTop.Alpha = 1;
        containerModel.AnchoredPosition = Vector2.Zero;
        canvasGroupBackground.Alpha = canvasGroupReward.Alpha = shown ? 1 : 0;
        Graphic[] graphics =
        [
            textCongratulations, textUnlocked, textUnlockedItemName, textTapToContinue,
            imageSeparatorTop, imageSeparatorBottom, imageGlowRepeat,
        ];
        foreach (var graphic in graphics)
            graphic.Alpha = shown ? 1 : 0;
        if (shown)
            return;

        // Each line starts LineDrop away from its resting place, at 0.7 of its size. The headline
        // starts at 190 and settles at 110; the item name starts at -160 and settles at -80.
        Shrink(textCongratulations, y: 110 + LineDrop);
        Shrink(textUnlocked, y: 58 + LineDrop);
        Shrink(textUnlockedItemName, y: -80 - LineDrop);
        Shrink(textTapToContinue, y: LineDrop);
        // The separators start with no width, so that Draw can grow them to SeparatorWidth.
        foreach (var separator in (RectTransform[])[imageSeparatorTop.RectTransform, imageSeparatorBottom.RectTransform])
            separator.SizeDelta = separator.SizeDelta with { X = 0 };
    }

    protected override void Show(Sequence sequence)
    {
        TweenInBackground(sequence);
        TweenInHeader(sequence);
        TweenInReward(sequence);
        TweenInBottom(sequence);
    }

    protected override void Hide(Sequence sequence)
    {
        psIdleSparks.ParticleStopWithQuickFade(3);
        // The container's fall and the popup's fade both end at 0.45 seconds; the model's
        // shrinking to half its size ends last, at 0.5.
        sequence
            .Insert(0, Fade(canvasGroupTop, 0, 0.25f))
            .Insert(0, Fade(imageSeparatorBottom, 0, 0.15f))
            .Insert(0, Fade(textTapToContinue, 0, 0.15f))
            .Insert(0.05f, containerModel.TweenAnchoredY(-1800, 0.4f).WithEase(Ease.OutQuart))
            .Insert(0.05f, Model.TweenScale(ModelScale / 2, 0.45f).WithEase(Ease.OutQuart));
        TweenOutBackground(sequence);
    }

    protected override void OnDisable()
    {
        // Both loops have no end of their own, so without these calls they would go on driving the
        // model and the glow after the popup is disabled.
        Tweens.Kill(TurnId);
        Tweens.Kill(GlowId);
    }

    private static Tween Fade(CanvasGroup group, float to, float seconds) => group.TweenAlpha(to, seconds).WithEase(Ease.InSine);

    private static Tween Fade(Graphic graphic, float to, float seconds) => graphic.TweenAlpha(to, seconds).WithEase(Ease.InSine);

    private static void Shrink(Label line, float y)
    {
        line.RectTransform.AnchoredPosition = line.RectTransform.AnchoredPosition with { Y = y };
        line.Transform.LocalScale = new Vector3(0.7f);
    }

    /// <summary>
    /// Moves and scales together; OutBack overshoots the target slightly before coming to rest.
    /// </summary>
    private static Sequence Settle(Label line, float y, float seconds) => Tweens.Sequence()
        .Join(line.RectTransform.TweenAnchoredY(y, seconds).WithEase(Ease.OutBack))
        .Join(line.Transform.TweenScale(1, seconds).WithEase(Ease.OutBack));

    private static Sequence DropIn(Label line, float y) => Settle(line, y, 0.25f).Join(Fade(line, 1, 0.25f));

    private static Sequence Draw(Image separator, float fadeSeconds, float growSeconds)
    {
        var rect = separator.RectTransform;
        // Only the width grows: the height is copied from the rect when the timeline is built.
        return Tweens.Sequence()
            .Join(Fade(separator, 1, fadeSeconds))
            .Join(rect.TweenSizeDelta(rect.SizeDelta with { X = SeparatorWidth }, growSeconds).WithEase(Ease.InSine));
    }

    private void TweenInBackground(Sequence timeline) => timeline.Insert(0, Fade(canvasGroupBackground, 1, 0.25f));

    private void TweenOutBackground(Sequence timeline) => timeline.Insert(0.2f, Fade(canvasGroupPopup, 0, 0.25f));

    /// <summary>
    /// The first argument of each insert is seconds from the start of the timeline, so the steps
    /// overlap; changing one does not shift the others.
    /// </summary>
    private void TweenInHeader(Sequence timeline) => timeline
        .Insert(0.25f, DropIn(textCongratulations, y: 110))
        .Insert(0.35f, DropIn(textUnlocked, y: 58))
        .Insert(0.4f, Draw(imageSeparatorTop, fadeSeconds: 1, growSeconds: 1.94f))
        .InsertCallback(0.45f, TweenInUnlockedItemName);

    /// <summary>
    /// The glow reaches half strength at 1.65 seconds, before the callback at 1.9 starts its loop
    /// from that value.
    /// </summary>
    private void TweenInReward(Sequence timeline) => timeline
        .Insert(0.48f, Fade(canvasGroupReward, 1, 0.4f))
        .InsertCallback(0.49f, PlayParticlesUnlock)
        .Insert(0.5f, Model.TweenTurn(new Vector3(0, -720, 0), 1.5f))
        .Insert(0.5f, Model.TweenScale(ModelScale, 1.5f).WithEase(Ease.OutQuart))
        .Insert(0.65f, Fade(imageGlowRepeat, 0.5f, 1))
        .InsertCallback(1.9f, UnlockedItemLoopedRotate);

    private void TweenInBottom(Sequence timeline) => timeline
        .Insert(2.05f, Draw(imageSeparatorBottom, fadeSeconds: 0.15f, growSeconds: 0.25f))
        .Insert(2.05f, DropIn(textTapToContinue, y: 0));

    /// <summary>Spells the name out from its first letter.</summary>
    private void TweenInUnlockedItemName()
    {
        var name = textUnlockedItemName;
        // SetState left the whole label at zero alpha. It is made visible here and its letters are
        // hidden one by one below, in the same call.
        name.Alpha = 1;
        var sequence = Settle(name, y: -80, seconds: 1);
        // Letters start 0.05 seconds apart: the fifth, at index 4, starts at 0.2 and is fully
        // visible at 0.4. An empty name adds no letter tweens and only settles.
        for (var i = 0; i < name.CharacterCount; i++)
        {
            name.SetCharacterAlpha(i, 0);
            sequence.Insert(0.05f * i, name.TweenCharacterAlpha(i, 1, 0.2f).WithEase(Ease.InSine));
        }
    }

    private void PlayParticlesUnlock()
    {
        psSparksFunnelL.Play();
        psSparksFunnelR.Play();
        psExplosionGlow.Play();
        psIdleSparks.ParticlePlayWithSetSimulationSpeed(1);
    }

    private void UnlockedItemLoopedRotate()
    {
        // Incremental looping starts each turn where the last one ended, which gives a steady spin
        // of one turn in four seconds.
        Model.TweenTurn(new Vector3(0, -360, 0), 4).WithEase(Ease.Linear).LoopForever(LoopType.Incremental).WithId(TurnId);
        // Each pass goes from half strength to full and back, so it ends where the next begins and
        // the glow does not jump.
        Tweens.Sequence().WithId(GlowId).LoopForever()
            .Append(Fade(imageGlowRepeat, 1, 0.8f))
            .Append(Fade(imageGlowRepeat, 0.5f, 1));
    }
}
