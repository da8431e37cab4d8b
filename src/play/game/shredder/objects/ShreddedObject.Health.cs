/*
 * Adds up the object's health and turns damage into progress. SetupObjectHealth gives each
 * fragment its base value before asking for its share of the total. Ungrouped fragments and groups
 * then report hits to NotifyDamage, which lowers currentHp, announces start and finish, and may
 * let the weak fragments go. The finish announced here does not remove the object; that happens
 * when its last fragment leaves.
 */
namespace Tallowgate.Play;

// The object's health: a little less than the sum of its fragments' and groups', so that it ends before the last crumb.
public partial class ShreddedObject
{
    public float maxHp;
    public float maxHpCalculationMultiplier = 1f;

    /// <summary>At a progress of <see cref="hpToReleaseFragments"/>, each listed fragment may come off by itself.</summary>
    public bool releaseFragmentsOnLowHp;
    public float hpToReleaseFragments = 0.2f;
    public List<ShreddedObjectFragment> fragmentsToReleaseOnLowHp = [];
    public float releaseFragmentsAmount = 0.33f;

    private bool areLowHpFragmentsReleased;

    public float currentHp { get; private set; }

    public void SetupObjectHealth(bool loadHpFromJson, float forcedFragmentHp)
    {
        var hp = loadHpFromJson ? CatalogueHp() ?? forcedFragmentHp : forcedFragmentHp;
        var total = ignoreGrouping
            ? 0f
            : SceneObject.GetAllBelow<ShreddedObjectGroup>()
                .Where(group => !group.isLastGroup).Sum(group => group.CalculateGroupMaxHP());
        foreach (var fragment in fragments)
        {
            fragment.fragmentDefaultHealth = hp;
            total += fragment.CalculateFragmentMaxHP();
        }

        // With a total of 100 and a multiplier of 1, maxHp is 92, and NotifyDamage announces the
        // finish once 0.46 or less is left.
        currentHp = maxHp = total * (maxHpCalculationMultiplier * 0.92f);
    }

    /// <summary>
    /// Health below zero counts as zero, so progress stops at 1; without a maxHp it is 0.
    /// </summary>
    public virtual float GetShreddingProgress() => maxHp > 0 ? 1f - MathF.Max(currentHp, 0f) / maxHp : 0f;

    public void NotifyDamage(float value)
    {
        currentHp -= value;
        if (currentHp <= maxHp * 0.005f)
            NotifyFinished(result: true);
        NotifyStarted();
        if (releaseFragmentsOnLowHp && !areLowHpFragmentsReleased && GetShreddingProgress() >= hpToReleaseFragments)
            ReleaseLowHpFragments();
    }

    /// <summary>
    /// Null when the catalogue has no entry for this object; SetupObjectHealth then falls back to
    /// forcedFragmentHp.
    /// </summary>
    private int? CatalogueHp()
    {
        var catalogue = ShreddableObjectsData.Parse(Packaged.ReadJson("json/data"));
        RemoteTable.Apply(ShreddableObjectsData.RemoteKey, json => catalogue = ShreddableObjectsData.Parse(json));
        return catalogue.Find(ShreddableObjectId)?.hp;
    }

    private void ReleaseLowHpFragments()
    {
        // Set before the loop, because a freed fragment can make its neighbours break off, and
        // their damage can come back into NotifyDamage.
        areLowHpFragmentsReleased = true;
        foreach (var fragment in fragmentsToReleaseOnLowHp)
        {
            if (fragment.Exists() && !fragment.IsFragmented && Dice.Value <= releaseFragmentsAmount)
            {
                fragment.FreeFragment();
                // FreeFragment has already rolled for one push, so this is a second chance.
                fragment.TryToAddForceToFragment();
            }
        }
    }
}
