namespace Tallowgate.Play;

/// <summary>
/// The press loop. This file holds its state and the order of one frame; the files beside it hold the button, the force,
/// the coming and going of objects, the belt, the automatic cycle, the pointer, the keys and the effects.
/// </summary>
public sealed partial class Game : Component
{
    /// <summary>The head's height at rest.</summary>
    public const float TopHeight = 6.5f;

    /// <summary>The head's height on the anvil, and so the height at which objects stand.</summary>
    public const float BottomHeight = 1.6f;

    /// <summary>The game screen has been shown at least once.</summary>
    public static bool GameStarted;

    public GameMode currentGameMode;
    public required SceneObject topPress;
    public required SceneObject topPressMainElement;
    public required SceneObject cameraContainer;
    public required SceneObject[] normalGameTypeElements;
    public required SceneObject[] movingBarGameTypeElements;

    private bool isGameTypeSet;

    public static Game instance { get; private set; } = null!;

    /// <summary>The height of the head's pressing face.</summary>
    public float HeadHeight
    {
        get => topPress.Transform.LocalPosition.Y;
        private set => topPress.Transform.LocalPosition = topPress.Transform.LocalPosition with { Y = value };
    }

    /// <summary>The loop's own record that the current object is done.</summary>
    public bool isFinishedInternal { get; private set; }

    public bool isFinished => objectToPress is { isFinishedInternal: true } && isFinishedInternal;

    public bool isObjectTouched => objectToPress is { isObjectTouched: true } target && HeadHeight <= target.ContactHeight;

    private static bool IsAutomatic => GameManager.isAutoShredActive;

    private bool IsOnBelt => currentGameMode == GameMode.MovingBelt;

    /// <summary>Takes the mode from the remote configuration, whenever that arrives and however often.</summary>
    public void SetupGameType()
    {
        var (formerMode, isRepeat) = (currentGameMode, isGameTypeSet);
        currentGameMode = RemoteParameters.GetChoice("_GAME_MODE", formerMode);
        isGameTypeSet = true;
        ShowScenery();

        if (!GameManager.instance.HasSessionStarted)
            return;

        if (currentGameMode != formerMode)
            StartOver();
        else if (!IsOnBelt && !isRepeat)
            RespawnNextObject(animate: false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        QualityController.ConfigureEngine();
        if (QVSDKWrapper.IsRemoteConfigReady())
            SetupGameType();
        else
            QVSDKWrapper.onRemoteConfigFetched += SetupGameType;
    }

    protected override void OnFrame()
    {
        if (IsAutomatic && PanelsManager.Instance.currentScreen != PanelsManager.Screen.Game)
        {
            tallowgateLoopSfx.Stop();
            return;
        }

        if (IsOnBelt)
            RunBelt();
        isPressingItem = false;
        Vibrations.Update(Clock.DeltaTime);
        ReadTestKeys();
        if (!IsOnBelt && objectToPress is null)
            return;

        TurnView();
        objectToPress?.UpdateScaleAndPosition(currentPress);
        WatchForTap();

        if (IsAutomatic && IsOnBelt)
        {
            StepAutomaticCycle();
            return;
        }

        // A stroke that was cut short must not go on at the next object, wherever that one then stands.
        autoShredState = AutoShredState.WAITING;
        MoveHead();
        if (objectToPress is { isFinishedInternal: true } burst && !isFinishedInternal)
            MarkFinished(burst);
        WidenHead();
        if (HeadHeight < BottomHeight)
            HeadHeight = BottomHeight;
    }

    private static void ShowProgress(float fraction) => Panels.game.SetShreddingProgress(fraction);

    private void ShowScenery()
    {
        foreach (var element in normalGameTypeElements)
            element.SetActive(!IsOnBelt);
        foreach (var element in movingBarGameTypeElements)
            element.SetActive(IsOnBelt);
        CamerasController.instance.cameraMain.FieldOfView = 45f;
    }

    /// <summary>Clears away all that the other mode left, and brings this mode's first objects.</summary>
    private void StartOver()
    {
        RemoveAllObjects();
        ResetForce();
        pressTween.Kill();
        tallowgateLoopSfx.Stop();
        HeadHeight = TopHeight;
        (isPressing, autoShredState, beltDistancePassed) = (false, AutoShredState.WAITING, FirstBeltDistance);
        objectToPressContainer.Rotation = Quaternion.Identity;
        GameManager.instance.SpawnInitialObjects();
    }

    private void ReadTestKeys()
    {
        if (Input.KeyPressed(Key.A))
            HandleKey();
        if (Input.KeyPressed(Key.S))
            PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Gifts);
        if (Input.KeyPressed(Key.D))
        {
            ProgressionManager.instance.AddGold(10_000_000, includeBoost: true);
            Panels.vcCurrencyGold.Refresh(useTween: false);
        }
    }
}
