/*
 * Sets up a playable scene around the shredder: physics first, then camera and managers, then the
 * machine, the feed and the preset buttons. The session from PressScene must exist before the
 * machine is stored in it, and the machine before ShredderFeed receives it. After that the feed
 * serves objects frame by frame, and the buttons reach the rest only through QualityController and
 * its change event.
 */
using Tallowgate.Content;
using Tallowgate.Play;

namespace Tallowgate.Workbench;

/// <summary>The shredder in place of the press, with an object to drag into it and a button for each physics preset.</summary>
internal static class ShredderScene
{
    [WorkbenchScene("shredder", "[object id]: drag the object into the knives, under each physics preset")]
    public static void Build(params string[] words)
    {
        Physics.Gravity = new Vector3(0, -5, 0);
        Physics.IgnoreLayers(Layers.Fragments, Layers.Fragments);
        Physics.WarmUp();

        var focus = ShredderMachine.Position + new Vector3(0, -0.3f, -0.13f);
        var eye = Studio.Build(focus, distance: 3.6f, tilt: 36, turn: -24).Transform;
        var session = PressScene.BuildManagers();
        session.shredder = ShredderMachine.Build();

        // A press counts as a grab when it hits the session's own collider, so that one covers the view above the buttons.
        session.SceneObject.Layer = Layers.Clickable;
        (session.Transform.Position, session.Transform.Rotation) = (eye.Position + eye.Forward, eye.Rotation);
        session.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = new(4, 0.62f, 0.01f), Center = new(0, 0.1f, 0) });

        // Only a single word that parses as an integer is used: "7" gives 7, while no words, two
        // words or "melon" give the watermelon.
        var id = words is [var word] && int.TryParse(word, out var number) ? number : (int)ShreddableObjectType.Watermelon;
        var debris = new SceneObject("Loose Fragments") { Tag = ProjectConstants.tagContainerFragmentedObjects };
        debris.Add(new ShredderFeed(session.shredder, ObjectDesigns.Of(id)));
        BuildPresetButtons(Canvas.CreateRoot("Presets").Transform.Column());
    }

    private static void BuildPresetButtons(Transform column)
    {
        var summary = column.Text("", 34, Place.Bottom(0, 190, 1020, 60));
        var faces = new List<GradientEffect>();
        foreach (var (index, name) in DeveloperScreens.PhysicsNames.Index())
        {
            // Subtracting 2.5 centres a row of six, from -435 to 435; a pitch of 174 leaves 6
            // between buttons 168 wide. Another number of names needs another offset.
            var view = column.Button(name, Place.Bottom((index - 2.5f) * 174, 90, 168, 116), Theme.Blue);
            view.Content.Text(name, 34, Place.Whole);
            // The position in PhysicsNames is cast to the enum, so both must keep the same order.
            // The click repaints nothing itself; that waits for the change event.
            view.Button.Clicked += () =>
                QualityController.Instance.SetPhysicsQualityData((QualityController.PhysicsQuality)index);
            faces.Add(view.Face);
        }

        // Every face is repainted from the controller's current preset, so the highlight also
        // follows changes made elsewhere. Until the first event the summary stays empty.
        QualityController.Instance.onPhysicsQualityChange += () =>
        {
            summary.Text = Describe(QualityController.Instance.currentPhysicsQualityData);
            foreach (var (index, face) in faces.Index())
                (face.Color1, face.Color2) = index == (int)QualityController.Instance.currentPhysicsQuality
                    ? Theme.Green
                    : Theme.Blue;
        };
    }

    /// <summary>
    /// Each flag that is off adds nothing, so with none set the text ends at "fragments".
    /// </summary>
    private static string Describe(PhysicsQualityData preset) =>
        $"{preset.movingKnifesColliderType} knives, {preset.fragmentColliderType.ToString().ToLowerInvariant()} fragments"
        + (preset.allowFragmentsToCollideWithEachother ? " that collide" : "")
        + (preset.fragmentedParticlesEnabled ? ", particles" : "")
        + (preset.useShadowsOnShredder ? ", shadows" : "");
}
