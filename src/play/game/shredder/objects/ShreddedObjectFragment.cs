/*
 * Wears one fragment down and lets it go. AddDamage hands the hit to the group while there is one;
 * otherwise it collects it in damageDone, shares it with neighbours and reports it to the object.
 * Once the health is used up, FreeFragment moves the fragment out, gives it a body and tells its
 * neighbours, which may break off in turn. The state goes from Intact to Fragmented to Disabled,
 * and SetFragmentToInitialState leads back.
 */
namespace Tallowgate.Play;

/// <summary>
/// One fragment of an object in the shredder. It breaks off when its health is gone, or too many neighbours are.
/// </summary>
public sealed partial class ShreddedObjectFragment : Component
{
    public required ShreddedObject shreddedObject;
    public List<ShreddedObjectFragment> listAdjacentFragments = [];
    public int adjacentFragmentsInitial;
    public int adjacentFragmentsCurrent;
    /// <summary>
    /// Takes the fragment's damage while isPartOfGroup holds. A child group puts itself here when
    /// it comes loose, and a last group clears it when it dissolves.
    /// </summary>
    public ShreddedObjectGroup? highestObjectGroup;
    public bool isPartOfGroup = true;
    public float fragmentDefaultHealth = 5f;
    public float fragmentHealth = 5f;

    private Vector3 posLocalOriginal;
    private Transform? parentOriginal;

    public enum FragmentState { Intact, Fragmented, Disabled }

    public FragmentState currentFragmentState { get; private set; }

    public float damageDone { get; private set; }

    public int adjacentFragmentsRemoved { get; private set; }

    public Rigidbody? rigidbody { get; private set; }

    public bool IsFragmented => currentFragmentState == FragmentState.Fragmented;

    /// <summary>A fragment is the tougher the more neighbours hold it.</summary>
    public float CalculateFragmentMaxHP() => fragmentHealth = listAdjacentFragments.Count is > 0 and var neighbours
        ? fragmentDefaultHealth * neighbours - Dice.Range(0, 2)
        : fragmentDefaultHealth * Dice.Range(1, 4);

    /// <summary>With <paramref name="ignoreCollisionCounter"/> it breaks off whatever health it has left.</summary>
    public void AddDamage(float damage, bool ignoreCollisionCounter = false, bool ignoreAdjecentDamage = false)
    {
        if (shreddedObject.IsTooTough)
            return;

        // Set before the hand-over to the group, so that damage to a group also starts the
        // crushing sounds.
        shreddedObject.currentShreddedObjectState = ShreddedObject.ShreddedObjectState.Shredded;
        if (isPartOfGroup && !shreddedObject.ignoreGrouping && highestObjectGroup is not null)
        {
            // Passes on only the amount: for a grouped fragment ignoreCollisionCounter has no
            // effect, and BreakOff wears the group down instead of freeing the fragment.
            highestObjectGroup.AddDamage(damage);
            return;
        }

        damageDone += damage;
        if (!ignoreAdjecentDamage
            && shreddedObject is { damageAdjecentFragments: true, damagePercentToAdjecentFragments: > 0 and var share })
        {
            // At a share of 0.2, a hit of 10 gives each neighbour 2. The flag stops the spread
            // there; otherwise neighbours would keep passing damage back to each other.
            foreach (var neighbour in Neighbours())
                neighbour.AddDamage(share * damage, ignoreAdjecentDamage: true);
        }

        // A neighbour that broke off in the loop above may have freed this fragment too, hence the
        // second test. The hit that uses up the health is not reported: with a health of 10 and
        // hits of 4, the first two are, and the third frees the fragment.
        if (damageDone < fragmentHealth && !IsFragmented)
            shreddedObject.NotifyDamage(damage);
        if (ignoreCollisionCounter || damageDone >= fragmentHealth)
        {
            damageDone = 0f;
            FreeFragment();
        }
    }

    public void FreeFragment()
    {
        // LeaveNeighbours can lead back here through a neighbour that breaks off too. State and
        // body are both set by then, so the second call ends at once and the object counts the
        // fragment once.
        if (currentFragmentState != FragmentState.Intact || rigidbody.Exists())
            return;

        currentFragmentState = FragmentState.Fragmented;
        // Takes it out from under the object, which is destroyed a second after its last fragment
        // has left. The object also counts down its attached fragments here.
        shreddedObject.ReparentFragment(Transform);
        rigidbody = SceneObject.Add(new Rigidbody
        {
            CollisionDetection = Preset.fragmentCollisionDetectionMode,
            Interpolation = Preset.fragmentRigidbodyInterpolation,
        });
        if (shreddedObject.isSetAdjacentFragments)
            LeaveNeighbours();

        // Needs the body added above; without one the push does nothing.
        TryToAddForceToFragment();
        // Read after the change of parent, since a local scale is relative to the parent. Both
        // ways of shrinking start from it.
        baseScale = Transform.LocalScale;
        // After lying loose for 8 seconds it shrinks for another 6, as the slow shrink lasts the
        // waiting time less 2.
        StartRoutine(VanishEventually(seconds: 8f));
        psFragment?.Play();
        PlayHaptic();
    }

    public void RemoveAdjacentFragment(int instanceId)
    {
        listAdjacentFragments.RemoveAll(neighbour => !neighbour.Exists() || neighbour.InstanceId == instanceId);
        adjacentFragmentsCurrent--;
        adjacentFragmentsRemoved++;
        // Whole-number division: with 5 initial neighbours the third loss breaks it off, with 1
        // the first does.
        if (adjacentFragmentsRemoved > adjacentFragmentsInitial / 2)
            BreakOff();
    }

    public void SetFragmentToInitialState()
    {
        // Stops the pending VanishEventually, which would otherwise shrink the restored fragment.
        StopAllRoutines();
        rigidbody?.Remove();
        rigidbody = null;
        Transform.SetParent(parentOriginal);
        Transform.LocalPosition = posLocalOriginal;
        currentFragmentState = FragmentState.Intact;
    }

    protected override void OnCreate() => (posLocalOriginal, parentOriginal) = (Transform.LocalPosition, Transform.Parent);

    /// <summary>
    /// Rolls the health anew from the base value and neighbours present by then, replacing whatever
    /// fragmentHealth held.
    /// </summary>
    protected override void OnFirstFrame() => CalculateFragmentMaxHP();

    private static void PlayHaptic()
    {
        if (!SettingsManager.Instance.isEnabledVibrations)
            return;

        if (Dice.Value <= 0.4f)
            Vibration.Instance.Haptic(HapticType.LightImpact);
        else
            Vibration.Instance.TransientHaptic(intensity: 0.05f, sharpness: 1f);
    }

    private void BreakOff() => AddDamage(GameManager.instance.Damage, ignoreCollisionCounter: true);

    /// <summary>A copy of the list, because one fragment leaving can make others leave.</summary>
    private List<ShreddedObjectFragment> Neighbours() => listAdjacentFragments.FindAll(neighbour => neighbour.Exists());

    private void LeaveNeighbours()
    {
        foreach (var neighbour in Neighbours())
            neighbour.RemoveAdjacentFragment(InstanceId);
        listAdjacentFragments.Clear();
    }
}
