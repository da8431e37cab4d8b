/*
 * Turns a chosen quality level into settings that take effect. SetGameQuality splits the level
 * through PartsOf and passes the halves to the physics and graphics setters, which skip a value
 * that is already current unless told otherwise. A physics change goes on to the event's listeners
 * and the shredder, a graphics change to the display. The custom preset is read on creation, and
 * the first frame loads and applies the stored level. The keys change one half alone and leave
 * currentGameQuality as it was.
 */
namespace Tallowgate.Play;

/// <summary>
/// Holds the quality settings: the player's overall level, and the physics preset and graphics level behind it.
/// </summary>
public sealed partial class QualityController : Component
{
    /// <summary>
    /// The order of both key arrays must follow their enumerations, because OnFrame adds a key's
    /// index to Brambly.
    /// </summary>
    private static readonly Key[] PhysicsKeys = [Key.A, Key.S, Key.D, Key.F, Key.G];
    private static readonly Key[] GraphicsKeys = [Key.Z, Key.X, Key.C, Key.V];
    private static QualityController? instance;

    public PhysicsQualityData physicsQualityDataBrambly = new();
    public PhysicsQualityData physicsQualityDataJustFine = new();
    public PhysicsQualityData physicsQualityDataPrettyNice = new();
    public PhysicsQualityData physicsQualityDataKindaRealistic = new();
    public PhysicsQualityData physicsQualityDataFuckingRealistic = new();

    public event Action? onPhysicsQualityChange;

    public static QualityController Instance => instance ??= Scene.FindOrCreate<QualityController>("Quality Controller");

    /// <summary>The preset that the developer screens edit.</summary>
    public PhysicsQualityData physicsQualityDataCustom { get; set; } = new();

    /// <summary>
    /// Once a preset is set, this refers to that same object and not to a copy, so edits to its
    /// fields show here too.
    /// </summary>
    public PhysicsQualityData currentPhysicsQualityData { get; private set; } = new();

    public PhysicsQuality currentPhysicsQuality { get; private set; }

    public GraphicsQuality currentGraphicsQuality { get; private set; }

    public GameQuality currentGameQuality { get; private set; }

    /// <summary>The frame rate, the input mode and the room for tweens that the game expects.</summary>
    public static void ConfigureEngine()
    {
        App.TargetFrameRate = 60;
        Input.MultiTouch = false;
        Tweens.SetCapacity(tweens: 1250, sequences: 500);
    }

    public GameQuality GetDefaultGameQuality() => GameQuality.Low;

    public void LoadDataQualityPhysicsCustom() => physicsQualityDataCustom = CustomPresetFile.Load();

    public void SaveDataQualityPhysicsCustom() => CustomPresetFile.Save(physicsQualityDataCustom);

    /// <summary>The stored physics preset; one that no preset has loads as the nearest that has one.</summary>
    public static PhysicsQuality StoredPhysicsQuality => (PhysicsQuality)SaveDataManager.GetInt(
        ProjectConstants.ppPhysicsQualityData, 0, (int)PhysicsQuality.Custom, (int)PhysicsQuality.FuckingRealistic);

    /// <summary>The stored graphics level; one that the engine lacks loads as the nearest that it has.</summary>
    public static GraphicsQuality StoredGraphicsQuality => (GraphicsQuality)SaveDataManager.GetInt(
        ProjectConstants.ppGraphicsQualityData, 0, (int)GraphicsQuality.Brambly, (int)GraphicsQuality.FuckingRealistic);

    public void LoadGameQuality(bool initialLoad)
    {
        currentGameQuality = (GameQuality)SaveDataManager.GetInt(
            ProjectConstants.ppGameQualityData, (int)GetDefaultGameQuality(), (int)GameQuality.VeryLow, (int)GameQuality.Ultra);
        // Without initialLoad only the property is refreshed; neither physics nor graphics is
        // applied.
        if (initialLoad)
            SetGameQuality(currentGameQuality);
    }

    /// <summary>
    /// The value has just come from storage, so it is not written back. Forcing matters for a
    /// stored Custom, which equals the property's starting value and would otherwise be skipped.
    /// </summary>
    public void LoadPhysicsQualityData(bool initialLoad) =>
        SetPhysicsQualityData(StoredPhysicsQuality, ignoreSave: true, forceSet: initialLoad);

    public void LoadGraphicsQuality(bool initialLoad) => SetGraphicsQuality(StoredGraphicsQuality, initialLoad);

    public void SetGameQuality(GameQuality quality)
    {
        // The pattern fails on null, so a level without parts changes neither half, yet is still
        // recorded below.
        if (PartsOf(quality) is var (physics, graphics))
        {
            // Only a half that differs is applied: from Low to Medium the physics changes, while
            // the graphics stay at PrettyNice. No level maps to Custom physics or Brambly
            // graphics, the starting values, so neither half is skipped at start-up.
            SetPhysicsQualityData(physics);
            SetGraphicsQuality(graphics);
        }

        currentGameQuality = quality;
        SaveDataManager.SetInt(ProjectConstants.ppGameQualityData, (int)quality);
        SaveDataManager.Save();
        Vibration.SetupVibrationDelay();
    }

    public void SetPhysicsQualityData(PhysicsQuality physicsQuality, bool ignoreSave = false, bool forceSet = false)
    {
        if (physicsQuality == currentPhysicsQuality && !forceSet)
            return;

        currentPhysicsQuality = physicsQuality;
        // A value without a preset keeps the data that was current before.
        currentPhysicsQualityData = PresetOf(physicsQuality) ?? currentPhysicsQualityData;
        // Both properties are set by now, so listeners that read them see the new preset. The
        // shredder applies it after they have run.
        onPhysicsQualityChange?.Invoke();
        ShredderController.Instance.ApplyQuality();
        if (!ignoreSave)
            SaveDataManager.SetInt(ProjectConstants.ppPhysicsQualityData, (int)physicsQuality);
    }

    public void SetGraphicsQuality(GraphicsQuality graphicsQuality, bool initialLoad = false)
    {
        if (graphicsQuality == currentGraphicsQuality && !initialLoad)
            return;

        SaveDataManager.SetInt(ProjectConstants.ppGraphicsQualityData, (int)graphicsQuality);
        // The enumeration's number serves directly as the engine's level, so PrettyNice sets 2.
        Display.GraphicsLevel = (int)graphicsQuality;
        currentGraphicsQuality = graphicsQuality;
    }

    protected override void OnCreate() => LoadDataQualityPhysicsCustom();

    protected override void OnFirstFrame()
    {
        ConfigureEngine();
        LoadGameQuality(initialLoad: true);
    }

    protected override void OnFrame()
    {
        // F is at index 3, and Brambly plus 3 is KindaRealistic. Custom lies below Brambly, so no
        // key reaches it.
        if (Array.FindIndex(PhysicsKeys, Input.KeyPressed) is >= 0 and var physics)
            SetPhysicsQualityData(PhysicsQuality.Brambly + physics);
        if (Array.FindIndex(GraphicsKeys, Input.KeyPressed) is >= 0 and var graphics)
            SetGraphicsQuality(GraphicsQuality.Brambly + graphics);
    }

    private PhysicsQualityData? PresetOf(PhysicsQuality quality) => quality switch
    {
        PhysicsQuality.Custom => physicsQualityDataCustom,
        PhysicsQuality.Brambly => physicsQualityDataBrambly,
        PhysicsQuality.JustFine => physicsQualityDataJustFine,
        PhysicsQuality.PrettyNice => physicsQualityDataPrettyNice,
        PhysicsQuality.KindaRealistic => physicsQualityDataKindaRealistic,
        PhysicsQuality.FuckingRealistic => physicsQualityDataFuckingRealistic,
        _ => null,
    };
}
