/*
 * Offers a message to each output configuration in turn and lets the filters of each decide on
 * their own. Write asks Accepts, which tests the severity and then the category rule that fits the
 * caller; only then is the message put together. LoadConfigs runs once after construction, and
 * until then just the built-in output is in place. Changes of configuration go through Use, which
 * publishes a new array, so a message being written keeps to the array it began with.
 */
namespace Pellmoor;

/// <summary>Sends each message to the outputs whose filters accept it. It is configured on the main thread alone.</summary>
public sealed class Logger
{
    public const uint DefaultPriority = 0;

    /// <summary>
    /// Kept for the logger's whole life, since Use takes it out and later puts this same object
    /// back.
    /// </summary>
    private readonly OutputConfiguration builtInOutputConfiguration = new(new DefaultOutputConfig(), new EngineConsoleOutput());
    private readonly List<ILoggerOutputConfigLoader> loaders = [];

    /// <summary>Replaced, never changed, so that other threads can write meanwhile.</summary>
    private volatile OutputConfiguration[] outputConfigurations;

    internal Logger() => outputConfigurations = [builtInOutputConfiguration];

    /// <summary>Whether a message's categories are taken from the code that logs it. Without them no rule applies.</summary>
    public bool AutogenerateCategories { get; set; } = true;

    private OutputConfiguration DefaultOutputConfiguration =>
        Array.Find(outputConfigurations, each => each.Config.DisableBuiltInOutput) ?? builtInOutputConfiguration;

    public void AddConfig(ILoggerOutputConfig config)
    {
        if (Array.Exists(outputConfigurations, each => each.Config == config))
        {
            Log.Warning("You are trying to load already loaded config.");
            return;
        }

        // Configurations that name the same output class share one instance. A class that is not
        // an ILoggerOutput leaves the output null, and messages for this configuration are then
        // dropped.
        var output = Array.Find(outputConfigurations, each => each.Output?.GetType() == config.OutputProviderType)?.Output
            ?? ReflectionUtility.CreateInstance(config.OutputProviderType) as ILoggerOutput;
        // The constructor sorts a copy of the rules, and its warning about duplicates still goes
        // to the former outputs.
        Use([.. outputConfigurations, new OutputConfiguration(config, output)]);
    }

    public void RemoveConfig(ILoggerOutputConfig config) => Use([.. outputConfigurations.Where(each => each.Config != config)]);

    /// <param name="outputConfig">The configuration to ask; the default one when null.</param>
    public bool CanDisplayLog(ILoggerOutputConfig? outputConfig, uint priority, Severity severity)
    {
        var configuration = outputConfig is null
            ? DefaultOutputConfiguration
            : Array.Find(outputConfigurations, each => each.Config == outputConfig);
        string? caller = null;
        return configuration is null || Accepts(configuration, priority, severity, ref caller);
    }

    internal void Write(Severity severity, uint priority, Entity? context, MessageArgs message)
    {
        string? caller = null;
        foreach (var configuration in outputConfigurations)
        {
            // A failure in one output must not keep the message from the next. It is reported to
            // EngineLog directly, as Log would lead back into this method.
            try
            {
                // The message is put together for each output that accepts it, so a builder runs
                // twice when two outputs do.
                if (Accepts(configuration, priority, severity, ref caller))
                    configuration.Output?.Log(message.GetMessage(), priority, severity, context);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }
    }

    internal void LoadConfigs()
    {
        var anyWantsCategories = false;
        foreach (var type in ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader)))
        {
            try
            {
                var loader = (ILoggerOutputConfigLoader)ReflectionUtility.CreateInstance(type)!;
                loaders.Add(loader);
                loader.LoggerOutputConfigChangedFrom += ReplaceConfig;
                if (loader.Load() is not { } config)
                    continue;

                AddConfig(config);
                anyWantsCategories |= loader.AutogenerateCategories;
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }

        // With no loader at all, categories stay on. Otherwise a loader that gave a configuration
        // has to ask for them, or the rules are ignored.
        AutogenerateCategories = loaders.Count == 0 || anyWantsCategories;
    }

    internal T? GetLoader<T>() => loaders.OfType<T>().FirstOrDefault();

    private void ReplaceConfig(ILoggerOutputConfig newConfig, ILoggerOutputConfig oldConfig)
    {
        // Old and new may be the same object, as with the node "logger". It has to be out before
        // it is added, or AddConfig would refuse it as already loaded. Adding it again is also
        // what sorts its changed rules anew.
        RemoveConfig(oldConfig);
        AddConfig(newConfig);
        AutogenerateCategories = loaders.Exists(loader => loader.AutogenerateCategories);
    }

    /// <summary>The built-in output is among the outputs exactly when none of them disables it.</summary>
    private void Use(List<OutputConfiguration> configurations)
    {
        if (configurations.Exists(each => each.Config.DisableBuiltInOutput))
            configurations.Remove(builtInOutputConfiguration);
        else if (!configurations.Contains(builtInOutputConfiguration))
            configurations.Add(builtInOutputConfiguration);
        outputConfigurations = [.. configurations];
    }

    /// <param name="caller">Read from the stack when a rule first needs it, then shared by all outputs.</param>
    private bool Accepts(OutputConfiguration configuration, uint priority, Severity severity, ref string? caller)
    {
        if ((severity & configuration.Config.TypeFilter) == 0)
            return false;
        // Walking the stack is slow, so it is avoided when no rule could use the answer.
        if (!configuration.HasRules || !AutogenerateCategories)
            return true;

        // Without a rule for the caller the message passes. A rule with a minimum of 2 lets
        // priorities from 2 upwards through, provided its severities match too.
        return configuration.RuleFor(caller ??= CallCategories.NameOfCaller()) is not { } rule
            || ((severity & rule.logTypeFilter) != 0 && priority >= rule.minimumPriority);
    }
}
