namespace Tallowgate.Play;

/// <summary>The shredder's floor. Fragments that land on it shrink away.</summary>
public sealed class ShredderBottom : Component, IContactListener
{
    public void OnContactStay(Collider other) => other.Get<ShreddedObjectFragment>()?.TryToDestroyFragment();
}
