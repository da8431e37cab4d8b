namespace Pellmoor.CrossPromo;

/// <summary>
/// The program's targets of one kind, asked in turn until one takes the event. Their failures go no further than the log.
/// </summary>
/// <param name="subject">What the log calls the event.</param>
/// <param name="purpose">What the log says that no target was found for.</param>
internal sealed class AdTargets<T>(string subject, string purpose) where T : IAdTarget
{
    private List<T> targets = [];

    public void Initialize()
    {
        var created = ReflectionUtility.GetInheritingTypes(typeof(T))
            .ConvertAll(type => (T)ReflectionUtility.CreateInstance(type)!);
        created.ForEach(target => target.Initialize());
        targets = [.. created.OrderByDescending(target => target.Priority)];
    }

    public void Deinitialize()
    {
        targets.ForEach(target => target.Deinitialize());
        targets = [];
    }

    public async Task Offer(Func<T, Task<bool>> execute, Action? first = null)
    {
        try
        {
            first?.Invoke();
            foreach (var target in targets)
            {
                if (await IsTakenBy(target, execute))
                    return;
            }

            Log.Warning($"[cp] Could not find suitable target for {purpose}!");
        }
        catch (Exception exception)
        {
            Log.Error($"[cp] Unexpected error while processing {subject}.\n {exception}.");
        }
    }

    private async Task<bool> IsTakenBy(T target, Func<T, Task<bool>> execute)
    {
        try
        {
            return await execute(target);
        }
        catch (Exception exception)
        {
            Log.Warning($"[cp] Error when processing {subject}.\n{exception}");
            return false;
        }
    }
}
