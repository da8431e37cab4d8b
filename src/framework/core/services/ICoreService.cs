namespace Pellmoor;

/// <summary>Something that is started and stopped.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}

/// <summary>
/// A framework service. Every concrete class of the program that implements it is created and started by <see cref="Core"/>.
/// </summary>
public interface ICoreService : ICoreServiceBase;

/// <summary>A service that reports through events when it has started or stopped.</summary>
public interface IAsyncCoreService : ICoreService
{
    event Action? WillInitialize;

    event Action? InitializationSucceeded;

    event Action? InitializationFailed;

    event Action? WillDeinitialize;

    event Action? Deinitialized;
}
