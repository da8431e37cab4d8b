namespace Tallowgate.Sdk;

/// <summary>A part of the SDK that lives in the scene, on an object named after its class.</summary>
public abstract class SdkComponent : Component
{
    /// <summary>Runs work after a wait, as a routine of this component.</summary>
    internal void After(Wait wait, Action work) => StartRoutine(WaitThen(wait, work));

    private protected T AddChild<T>() where T : Component, new() => new SceneObject(typeof(T).Name, Transform).Add<T>();

    private protected void Trace(string detail) => EngineLog.Info($"{GetType().Name} :: {detail}");

    private static IEnumerator<Wait> WaitThen(Wait wait, Action work)
    {
        yield return wait;
        work();
    }
}
