using System.Globalization;

namespace Tallowgate.Play;

/// <summary>A developer's screen that edits a working copy of the custom physics preset, and stores it on the way out.</summary>
public sealed class UIScreenDebugSettingsCustomPhysics() : UIScreen(PanelsManager.Screen.DebugSettingsCustomPhysics)
{
    private const float TimeStep = 0.0001f, ShortestFixedStep = 0.009f, LongestFixedStep = 0.05f, LongestMaximumStep = 0.1f;

    public required Button buttonHide;
    public required Row rowFixedTimestep, rowMaximumAllowedTimestep;
    public required Row rowMovingKnifesCollisionDetectionMode, rowMovingKnifesRigidbodyInterpolation, rowMovingKnifesColliderType;
    public required Row rowFragmentsCollisionDetectionMode, rowFragmentsRigidbodyInterpolation, rowFragmentsColliderType;
    public required Row rowFragmentsCollision;

    /// <summary>Absent until the screen's first frame. Every start disables the screen before that.</summary>
    private PhysicsQualityData? draft;
    private Action? whileHeld;

    public void Hide() => PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.DebugSettings);

    protected override void OnFirstFrame()
    {
        var data = draft = QualityController.Instance.physicsQualityDataCustom with { };
        ShowTimesteps(data);
        Bind(buttonHide, Hide);
        BindHold(rowFixedTimestep.Decrease, () => SetFixedTimestep(data, data.fixedTimestep - TimeStep));
        BindHold(rowFixedTimestep.Increase, () => SetFixedTimestep(data, data.fixedTimestep + TimeStep));
        BindHold(rowMaximumAllowedTimestep.Decrease, () => SetMaximumTimestep(data, data.maximumAllowedTimestep - TimeStep));
        BindHold(rowMaximumAllowedTimestep.Increase,
            () => SetMaximumTimestep(data, MathF.Min(data.maximumAllowedTimestep + TimeStep, LongestMaximumStep)));

        BindSteps(rowMovingKnifesCollisionDetectionMode, +1, () => ref data.movingKnifeCollisionDetectionMode);
        BindSteps(rowMovingKnifesRigidbodyInterpolation, +1, () => ref data.movingKnifeRigidbodyInterpolation);
        BindSteps(rowMovingKnifesColliderType, -1, () => ref data.movingKnifesColliderType);
        BindSteps(rowFragmentsCollisionDetectionMode, -1, () => ref data.fragmentCollisionDetectionMode);
        BindSteps(rowFragmentsRigidbodyInterpolation, -1, () => ref data.fragmentRigidbodyInterpolation);
        BindSteps(rowFragmentsColliderType, -1, () => ref data.fragmentColliderType);
        BindSetting(rowFragmentsCollision, () => ref data.allowFragmentsToCollideWithEachother, static (collide, _) => !collide);
    }

    protected override void OnFrame() => whileHeld?.Invoke();

    protected override void OnDisable()
    {
        whileHeld = null;
        if (draft is null)
            return;

        QualityController.Instance.physicsQualityDataCustom = draft with { };
        QualityController.Instance.SaveDataQualityPhysicsCustom();
    }

    private void SetFixedTimestep(PhysicsQualityData data, float seconds)
    {
        data.fixedTimestep = Math.Clamp(seconds, ShortestFixedStep, LongestFixedStep);
        SetMaximumTimestep(data, data.maximumAllowedTimestep);
    }

    private void SetMaximumTimestep(PhysicsQualityData data, float seconds)
    {
        data.maximumAllowedTimestep = MathF.Max(seconds, data.fixedTimestep);
        ShowTimesteps(data);
    }

    private void ShowTimesteps(PhysicsQualityData data)
    {
        rowFixedTimestep.Value.Text = data.fixedTimestep.ToString("0.####", CultureInfo.InvariantCulture);
        rowMaximumAllowedTimestep.Value.Text = data.maximumAllowedTimestep.ToString("0.######", CultureInfo.InvariantCulture);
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
        BindSetting(row, setting, (value, sign) => values[Math.Clamp(values.IndexOf(value) + sign * increase, 0, values.Length - 1)]);
    }

    private void BindSetting<T>(Row row, Setting<T> setting, Func<T, int, T> step)
    {
        Bind(row.Increase, () => Show(setting() = step(setting(), +1)));
        Bind(row.Decrease, () => Show(setting() = step(setting(), -1)));
        Show(setting());

        void Show(T value) => row.Value.Text = $"{value}".SplitCamelCase().ToUpperInvariant();
    }

    private delegate ref T Setting<T>();

    /// <summary>One setting's buttons, and the label between them.</summary>
    public sealed record Row(Button Decrease, Label Value, Button Increase);
}
