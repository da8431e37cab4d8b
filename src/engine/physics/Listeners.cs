namespace Tallowgate.Engine;

/// <summary>
/// A component that hears when its collider overlaps another, where at least one is a trigger and one has a rigid body.
/// It sits on the collider's object or on its rigid body's.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when its solid collider touches another, one of them moving freely.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    void OnContactStay(Collider other) { }

    void OnContactExit(Collider other) { }
}
