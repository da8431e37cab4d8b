/*
 * Edits the custom physics preset through rows of two buttons and a label. The first frame copies
 * the preset into a draft and binds the rows to it; the time rows change while a button is held,
 * the others once for each click. OnDisable hands a copy of the draft back to QualityController
 * and saves it. Applying it to the running game is a separate step, which
 * UIScreenDebugSettings.RefreshCustomQuality takes.
 */
using System.Globalization;

namespace Tallowgate.Play;

/// <summary>A developer's screen that edits a working copy of the custom physics preset, and stores it on the way out.</summary>
public sealed class UIScreenDebugSettingsCustomPhysics() : UIScreenDeveloper(PanelsManager.Screen.DebugSettingsCustomPhysics)
{
    /// <summary>
    /// All are in seconds. A held button moves one TimeStep a frame, so the fixed step needs (0.05
    /// - 0.009) / 0.0001 = 410 frames to cross its range.
    /// </summary>
    private const float TimeStep = 0.0001f, ShortestFixedStep = 0.009f, LongestFixedStep = 0.05f, LongestMaximumStep = 0.1f;

    public required Button buttonHide;
    public required Row rowFixedTimestep, rowMaximumAllowedTimestep;
    public required Row rowMovingKnifesCollisionDetectionMode, rowMovingKnifesRigidbodyInterpolation, rowMovingKnifesColliderType;
    public required Row rowFragmentsCollisionDetectionMode, rowFragmentsRigidbodyInterpolation, rowFragmentsColliderType;
    public required Row rowFragmentsCollision;

    /// <summary>Absent until the screen's first frame. Every start disables the screen before that.</summary>
    private PhysicsQualityData? draft;
    /// <summary>
    /// Only one action is kept: a second press replaces the first, and the release of either button
    /// clears it.
    /// </summary>
    private Action? whileHeld;

    public void Hide() => PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.DebugSettings);

    protected override void OnFirstFrame()
    {
        // The local and the field name the same copy, so what the handlers below change through
        // data is what OnDisable stores from draft.
        var data = draft = QualityController.Instance.physicsQualityDataCustom with { };
        Bind(buttonHide, Hide);
        BindHold(rowFixedTimestep.Decrease, () => SetFixed(data, MathF.Max(data.fixedTimestep - TimeStep, ShortestFixedStep)));
        BindHold(rowFixedTimestep.Increase, () => SetFixed(data, MathF.Min(data.fixedTimestep + TimeStep, LongestFixedStep)));
        // No lower limit is given here because SetMaximum never goes below the fixed step.
        BindHold(rowMaximumAllowedTimestep.Decrease, () => SetMaximum(data, data.maximumAllowedTimestep - TimeStep));
        BindHold(rowMaximumAllowedTimestep.Increase,
            () => SetMaximum(data, MathF.Min(data.maximumAllowedTimestep + TimeStep, LongestMaximumStep)));

        BindSteps(rowMovingKnifesCollisionDetectionMode, +1, () => ref data.movingKnifeCollisionDetectionMode);
        BindSteps(rowMovingKnifesRigidbodyInterpolation, +1, () => ref data.movingKnifeRigidbodyInterpolation);
        BindSteps(rowMovingKnifesColliderType, -1, () => ref data.movingKnifesColliderType);
        BindSteps(rowFragmentsCollisionDetectionMode, -1, () => ref data.fragmentCollisionDetectionMode);
        BindSteps(rowFragmentsRigidbodyInterpolation, -1, () => ref data.fragmentRigidbodyInterpolation);
        BindSteps(rowFragmentsColliderType, -1, () => ref data.fragmentColliderType);
        // Both buttons flip this value, as a yes or no has no direction.
        BindSetting(rowFragmentsCollision, () => ref data.allowFragmentsToCollideWithEachother, static (collide, _) => !collide);
        FillLabels(data);
    }

    protected override void OnFrame() => whileHeld?.Invoke();

    protected override void OnDisable()
    {
        // A button may still be held when the screen goes, and its action must not carry on at the
        // next visit.
        whileHeld = null;
        if (draft is null)
            return;

        // The controller gets its own copy, so edits on a later visit do not reach it until the
        // screen is left again.
        QualityController.Instance.physicsQualityDataCustom = draft with { };
        QualityController.Instance.SaveDataQualityPhysicsCustom();
    }

    private static string Spaced<T>(T value) => $"{value}".SplitCamelCase().ToUpperInvariant();

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device.
    /// </summary>
    private static string Seconds(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private void FillLabels(PhysicsQualityData data)
    {
        rowFixedTimestep.Value.Text = Seconds(data.fixedTimestep, "0.#####");
        rowMaximumAllowedTimestep.Value.Text = Seconds(data.maximumAllowedTimestep, "0.######");
        rowMovingKnifesCollisionDetectionMode.Value.Text = Spaced(data.movingKnifeCollisionDetectionMode);
        rowMovingKnifesRigidbodyInterpolation.Value.Text = Spaced(data.movingKnifeRigidbodyInterpolation);
        rowMovingKnifesColliderType.Value.Text = $"{data.movingKnifesColliderType}";
        rowFragmentsCollisionDetectionMode.Value.Text = $"{data.fragmentCollisionDetectionMode}".ToUpperInvariant();
        rowFragmentsRigidbodyInterpolation.Value.Text = Spaced(data.fragmentRigidbodyInterpolation);
        rowFragmentsColliderType.Value.Text = Spaced(data.fragmentColliderType);
        rowFragmentsCollision.Value.Text = Spaced(data.allowFragmentsToCollideWithEachother);
    }

    /// <summary>Both steps are rounded, or hundreds of small changes would add up to a stray digit.</summary>
    private void SetFixed(PhysicsQualityData data, float seconds)
    {
        data.fixedTimestep = MathF.Round(seconds, 6);
        rowFixedTimestep.Value.Text = Seconds(data.fixedTimestep, "0.####");
        // Raising the fixed step may overtake the maximum, so the maximum is checked again. With
        // both at 0.03, one step up makes the fixed step 0.0301, and SetMaximum lifts the maximum
        // to 0.0301 too.
        SetMaximum(data, data.maximumAllowedTimestep);
    }

    private void SetMaximum(PhysicsQualityData data, float seconds)
    {
        // The fixed step is applied last, so it wins over the value asked for. It cannot push the
        // maximum past its own limit, since 0.05 is below 0.1.
        data.maximumAllowedTimestep = MathF.Max(MathF.Round(seconds, 6), data.fixedTimestep);
        rowMaximumAllowedTimestep.Value.Text = Seconds(data.maximumAllowedTimestep, "0.######");
    }

    private void BindHold(Button button, Action eachFrame)
    {
        var trigger = button.SceneObject.Add<PointerTrigger>();
        trigger.Pressed += _ => whileHeld = eachFrame;
        trigger.Released += _ => whileHeld = null;
    }

    /// <summary><paramref name="increase"/> is the way in which the row's increase button moves through the values.</summary>
    private void BindSteps<T>(Row row, int increase, Setting<T> setting) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // The index stops at either end and does not wrap. Where increase is -1, the increase
        // button at index 2 gives 2 + 1 * -1 = 1, and at index 0 the result of -1 is held at 0.
        BindSetting(
            row, setting, (value, sign) => values[Math.Clamp(values.IndexOf(value) + sign * increase, 0, values.Length - 1)]);
    }

    private void BindSetting<T>(Row row, Setting<T> setting, Func<T, int, T> step)
    {
        // The setting returns a reference to the draft's field, so one delegate serves to read and
        // to write it, and the label shows the value just assigned.
        Bind(row.Increase, () => row.Value.Text = Spaced(setting() = step(setting(), +1)));
        Bind(row.Decrease, () => row.Value.Text = Spaced(setting() = step(setting(), -1)));
    }

    private delegate ref T Setting<T>();

    /// <summary>One setting's buttons, and the label between them.</summary>
    public sealed record Row(Button Decrease, Label Value, Button Increase);
}
