/*
 * Assembles the press's world in code and returns the cameras and gilded parts that the rest of
 * the scene needs. Build sets the physics rules, makes the cameras, then the machine and its
 * controls, and wires these into a Game. The managers come last, because the settings take the
 * game's audio sources. BuildManagers is public and can also serve a scene with another machine,
 * or with no machine sounds at all. Small helpers make the stains and set heights above the
 * origin.
 */
namespace Tallowgate.Content;

/// <summary>What the rest of the scene needs of the press's part.</summary>
/// <param name="GildedParts">The parts of the head that turn to gold during a bonus.</param>
public sealed record PressView(Camera CameraMain, Camera CameraUi, IReadOnlyList<MeshRenderer> GildedParts);

/// <summary>The world: the press and its belt, the cameras, the objects, and the managers that run them.</summary>
public static class PressScene
{
    private const int BeltStains = 4;

    public static PressView Build()
    {
        // Comes before anything with a collider is made, so the layer rules already hold when the
        // machine and belt appear.
        SetUpPhysics();
        var (cameraMain, cameraUi) = (BuildMainCamera(), BuildInterfaceCamera());
        // The controls are made with the interface camera, and their canvas goes on to the cameras
        // controller, so this order can't be changed.
        var (machine, controls) = (new PressMachine(), new PressControls(cameraUi));
        new SceneObject("Cameras").Add(new CamerasController { canvasUi = controls.Canvas });

        // Has to precede BuildManagers, which takes the two audio sources created on the game's
        // object.
        var game = BuildGame(machine, controls, cameraMain);
        BuildManagers(game.tallowgateLoopSfx, game.audioSource);
        return new PressView(cameraMain, cameraUi, machine.GildedParts);
    }

    /// <summary>The session, the catalogue and the settings, which any machine needs around it.</summary>
    public static GameManager BuildManagers(params AudioSource[] machineSounds)
    {
        var session = BuildSession();
        BuildCatalogue();
        // With the two sources passed by Build the list holds three; with no machine sounds it
        // holds only the session's.
        BuildSettings([.. machineSounds, session.audioSource]);
        return session;
    }

    /// <summary>Objects are felt by the head's feeler alone, and the feeler feels nothing else.</summary>
    private static void SetUpPhysics()
    {
        Physics.Gravity = new Vector3(0, -28, 0);
        // The list includes Clickable itself, so objects ignore one another as well. Press is left
        // out, which keeps the contact between the head's layer and the objects.
        foreach (var layer in (int[])[Layers.Default, Layers.Pieces, Layers.Clickable])
            Physics.IgnoreLayers(Layers.Clickable, layer);
        Physics.IgnoreLayers(Layers.Press, Layers.Pieces);
        // Fragments pass through one another but can still touch other layers as far as these
        // rules go.
        Physics.IgnoreLayers(Layers.Fragments, Layers.Fragments);
        Physics.WarmUp();
    }

    private static Camera BuildMainCamera()
    {
        // The game is given this container as its cameraContainer and finds it as the camera's
        // parent. Moving the container therefore leaves the camera's own offset of (0, 7.6, -21.5)
        // intact.
        var container = new SceneObject("Camera Container").Transform;
        var eye = new SceneObject("Main Camera", container) { Tag = ProjectConstants.tagCameraMain };
        (eye.Transform.LocalPosition, eye.Transform.LocalEulerAngles) = (new Vector3(0, 7.6f, -21.5f), new Vector3(11.5f, 0, 0));
        eye.Add(new CameraGradientTweener
        {
            backgroundGradient = eye.Add<GradientBackground>(),
            gradientPresets = Backgrounds.Presets(),
            tweenGradientColor = true,
        });
        // Looks to Game.BottomHeight, the same height at which BuildGame places the container of
        // the objects.
        return eye.Add(new Camera { Near = 1, Focus = new Vector3(0, Game.BottomHeight, 0) });
    }

    /// <summary>
    /// Its mask holds the Ui layer alone, so nothing of the world is drawn a second time by this
    /// camera.
    /// </summary>
    private static Camera BuildInterfaceCamera() => new SceneObject("UI Camera") { Tag = ProjectConstants.tagCameraUi }
        .Add(new Camera { OrthographicSize = 5, LayerMask = Layers.Mask(Layers.Ui) });

    private static Game BuildGame(PressMachine machine, PressControls controls, Camera camera)
    {
        // One object carries the dust, the game and two audio sources. The looping source keeps
        // its pitch, while the other spreads it by 0.06 so that repeated sounds differ a little.
        var owner = new SceneObject("Game");
        owner.Add(CrushDust.Build());
        // Yields both the animator of the surface and the whole belt. The belt starts inactive and
        // is listed among the moving bar elements, as the die is among the normal ones.
        var beltSurface = BeltSurface.Build(out var belt);
        return owner.Add(new Game
        {
            currentGameMode = GameMode.Normal,
            topPress = machine.Head,
            topPressMainElement = machine.HeadBody,
            cameraContainer = camera.Transform.Parent!.SceneObject,
            objectToPressContainer = Lift(new SceneObject("Objects").Transform, Game.BottomHeight),
            normalGameTypeElements = [machine.Die],
            movingBarGameTypeElements = [belt],
            beltAnimators = [beltSurface],
            stainSprite = BuildStain(machine.Die.Transform),
            movingStains = [.. Enumerable.Range(0, BeltStains).Select(_ => BuildMovingStain(belt.Transform))],

            weightLabel = machine.BuildReadout(),
            pressButton = controls.Button,
            keysLabel = controls.KeyCount,
            keysUI = [controls.FlyingKey, controls.KeyIcon],

            pressDownSpeed = 4f,
            pressDownAfterDestroySpeed = 5f,
            pressDownWaitignForNewObjectSpeed = 5f,
            pressUpIdleSpeed = 11f,
            pressUpTime = 0.4f,
            shakeStrength = 0.035f,

            tallowgateLoopSfx = owner.Add(new AudioSource { Loop = true }),
            audioSource = owner.Add(new AudioSource { PitchSpread = 0.06f }),
            machineSfx_Press = SoundBank.PressLoop,
            machineSfx_Release = SoundBank.ReleaseLoop,
            machineSfx_Press_OneShoot = SoundBank.PressStart,
            machineSfx_Release_OneShoot = SoundBank.ReleaseStart,
        });
    }

    /// <summary>
    /// Serves both the die and the belt. The stain starts inactive, and as a child it is also
    /// hidden whenever its parent is.
    /// </summary>
    private static SpriteRenderer BuildStain(Transform parent)
    {
        // Lies 0.02 above the bottom, since two surfaces at the same height would flicker through
        // each other.
        var stain = Lift(new SceneObject("Stain", parent, active: false).Transform, Game.BottomHeight + 0.02f);
        // A sprite stands upright by default, so a quarter turn about x lays it flat.
        stain.LocalEulerAngles = new Vector3(90, 0, 0);
        return stain.Add(new SpriteRenderer { Sprite = "fx/stain", Size = new Vector2(4) });
    }

    /// <summary>
    /// The controller sits on the same object as the sprite it is given, so it too starts inactive
    /// with it.
    /// </summary>
    private static StainController BuildMovingStain(Transform belt)
    {
        var sprite = BuildStain(belt);
        return sprite.SceneObject.Add(new StainController { stainSprite = sprite });
    }

    private static GameManager BuildSession()
    {
        var owner = new SceneObject("Game Manager");
        owner.Add<ProgressionManager>();
        owner.Add(new AudioHelper { audioMap = SoundBank.Materials });
        // The audio source in the initializer is added to the owner before the GameManager itself,
        // which thus arrives with its fields set.
        return owner.Add(new GameManager
        {
            audioSource = owner.Add(new AudioSource { PitchSpread = 0.03f }),
            coinSample = SoundBank.Coin,
            coinsAppear = SoundBank.CoinsAppear,
            coinsHide = SoundBank.CoinsHide,
            buttonClick = SoundBank.ButtonClick,
            coinClick = SoundBank.CoinClick,
            congratulationsPopup = SoundBank.Congratulations,
            buySample = SoundBank.Buy,
        });
    }

    private static void BuildCatalogue()
    {
        var owner = new SceneObject("Catalogue");
        // The stock is added and its templates are built while the argument is evaluated, so the
        // manager starts with a filled list.
        owner.Add(new ShreddableObjectsManager { availableObjects = owner.Add<ObjectStock>().BuildTemplates() });

        var pool = new SceneObject("Fragment Particles");
        // Serves the pool as a template, so it starts inactive and emits nothing by itself. Its
        // particles live in world space and stay where they were shed when their emitter moves.
        var dust = new SceneObject("Fragment Dust", pool.Transform, active: false);
        dust.Add(new ParticleSystem
        {
            Looping = true, InWorldSpace = true, Radius = 0.03f, Lifetime = (0.4f, 0.8f), Size = (0.015f, 0.035f),
            Speed = (0.3f, 0.9f), Gravity = 1, Colors = [Palette.Lemon, Palette.Amber, Palette.White],
        });
        pool.Add(new FragmentParticlesPoolManager { templateParticleFragment = dust });
    }

    /// <summary>
    /// The settings manager knows only the sources in this list, so a new source has to be passed
    /// along to be among them.
    /// </summary>
    private static void BuildSettings(List<AudioSource> sources)
    {
        new SceneObject("Settings Manager")
            .Add(new SettingsManager { audioSources = sources, fpsMonitor = FrameRateOverlay.Create() });
        new SceneObject("Quality Controller").Add(PhysicsPresets.Controller());
        new SceneObject("Vibration").Add<Vibration>();
    }

    /// <summary>
    /// Sets the local position outright, so any earlier x and z are lost: a height of 2 gives (0,
    /// 2, 0). Returns the transform so that the call can stand inside an initializer.
    /// </summary>
    private static Transform Lift(Transform transform, float height)
    {
        transform.LocalPosition = new Vector3(0, height, 0);
        return transform;
    }
}
