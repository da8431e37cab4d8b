namespace Tallowgate.Play;

/// <summary>A trigger between the knives. A fragment that stays in it is stuck, and its timer runs.</summary>
public sealed class ShredderToothpick : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other) => other.Get<ShreddedObjectFragment>()?.TryToBreakOffFragment();
}
