namespace Pellmoor;

/// <summary>Gives plain objects what only components get from the engine: its callbacks, routines and delayed calls.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Prefix + "sceneHostServiceType", "Pellmoor.Engine.SceneHostService")]
[ServiceInitializationConfiguration(true)]
public interface ISceneHostService : ICoreService
{
    event Action? FrameUpdate;

    event Action? LateFrameUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    void InvokeAfterRealtime(Action? callback, float seconds);

    /// <summary>Calls back after game seconds, and never before the next frame.</summary>
    void InvokeAfter(Action? callback, float seconds);

    void CancelInvokeAfter(Action callback);

    /// <summary>Null when the host is gone.</summary>
    Routine? StartRoutine(IEnumerator<Wait> routine);

    Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>> completion);

    void StopRoutine(IEnumerator<Wait> routine);
}
