/*
 * Takes hits on behalf of its fragments until groupHealth is used up, then passes that role on. A
 * last group dissolves, and its fragments take their own damage from then on; another group lets
 * its children come loose as separate bodies that stand in for it. A dissolved or loosened group
 * watches itself in OnFrame and is destroyed once it has fallen far enough or is found empty.
 */
namespace Tallowgate.Play;

/// <summary>
/// Fragments that take damage together. A worn-out group falls into its child groups, and a last group into fragments.
/// </summary>
public sealed class ShreddedObjectGroup : Component
{
    public required ShreddedObject shreddedObject;
    public List<ShreddedObjectGroup> childrenGroups = [];
    public List<ShreddedObjectFragment> fragments = [];
    public bool isLastGroup;
    public float groupHealth;

    /// <summary>Frames between two looks at whether a freed group is empty.</summary>
    public int destroyCheckThreshold = 1000;

    private bool checkIfGroupCanBeDestroyed;
    private int destroyCheckCounter;

    public float damageDone { get; private set; }

    public bool isFragmented { get; private set; }

    public Rigidbody? rigidbody { get; private set; }

    public float CalculateGroupMaxHP() => groupHealth;

    public void AddDamage(float damage)
    {
        damageDone += damage;
        if (isFragmented)
            return;

        // With a health of 20 and hits of 8, the first two are reported to the object; the third
        // brings 24 and breaks the group unreported.
        if (damageDone < groupHealth)
        {
            shreddedObject.NotifyDamage(damage);
            return;
        }

        if (isLastGroup)
            Dissolve();
        else
            childrenGroups.ForEach(child => child.ComeLoose());
        isFragmented = true;
    }

    protected override void OnFrame()
    {
        if (!checkIfGroupCanBeDestroyed)
            return;

        if (Transform.Position.Y < -2f)
        {
            // Ends the watch, so that the delayed destruction is ordered once.
            checkIfGroupCanBeDestroyed = false;
            SceneObject.DestroyAfter(1f);
        }
        else if (++destroyCheckCounter >= destroyCheckThreshold)
        {
            destroyCheckCounter = 0;
            // Fragments and child groups change parent when they come loose, so no children means
            // that nothing is left to lose.
            if (Transform.Children.Count == 0)
                SceneObject.Destroy();
        }
    }

    private void Dissolve()
    {
        foreach (var fragment in fragments)
            (fragment.highestObjectGroup, fragment.isPartOfGroup) = (null, false);
        FinishFreeing();
    }

    private void ComeLoose()
    {
        // Moves the child out of the broken group, so it can fall by itself and outlast that
        // group.
        shreddedObject.ReparentGroup(Transform);
        // From here on a hit on these fragments counts against this child's own health.
        foreach (var fragment in fragments)
            fragment.highestObjectGroup = this;
        rigidbody = SceneObject.Add(new Rigidbody { CollisionDetection = CollisionDetectionMode.Continuous });
        FinishFreeing();
    }

    private void FinishFreeing()
    {
        if (SettingsManager.Instance.isEnabledVibrations)
            Vibration.Instance.Haptic(HapticType.LightImpact);
        checkIfGroupCanBeDestroyed = true;
    }
}
