/*
 * Static entry point to one shared Logger, which is created when it is first needed. The shorter
 * overloads of Info, Warning, Error and their Format variants fill in priority 0 or no context and
 * end in Logger.Write with a MessageArgs, which holds the parts until an output accepts the
 * message. CanDisplayLog asks the same filters without writing. Categories are found from the
 * stack, so the methods that lead there carry the NeedsCaller attribute, and a new overload needs
 * it too.
 */
using NeedsCallerAttribute = System.Security.DynamicSecurityMethodAttribute;

namespace Pellmoor;

/// <summary>
/// The framework's log. Messages pass the filters of the configuration's node "logger", and one given as a builder
/// or a format is only put together if it does. Any thread may write.
/// </summary>
public static class Log
{
    /// <summary>
    /// Held while the logger is created and configured, so that threads which log their first
    /// message together end up with the same one.
    /// </summary>
    private static readonly Lock Creation = new();
    /// <summary>
    /// Set before the configuration is loaded, so a value here does not yet mean that the filters
    /// are in place; IsCreated tells that.
    /// </summary>
    private static Logger? logger;

    /// <summary>While the logger reads its configuration, messages go straight to the engine's log.</summary>
    public static bool IsConstructing { get; private set; }

    /// <summary>
    /// Looks at the field and not at the property, since asking must not create the logger.
    /// </summary>
    public static bool IsCreated => logger is not null && !IsConstructing;

    public static Logger Logger => logger ?? CreateLogger();

    /// <summary>
    /// Reading or setting this creates the logger if need be. A value set here lasts until a loader
    /// reports a changed configuration, when the logger works it out anew.
    /// </summary>
    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    /// <summary>
    /// The priority counts only against the minimum of a category rule: with 0, a rule whose
    /// minimum is 1 drops the message.
    /// </summary>
    [NeedsCaller]
    public static void Info(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Write(Severity.Info, priority, context, new MessageArgs(message));

    /// <summary>
    /// The cast picks the overload for objects; without it the method would call itself without
    /// end. MessageArgs recognizes the builder by its type.
    /// </summary>
    [NeedsCaller]
    public static void Info(Func<string> builder, uint priority = 0, Entity? context = null) =>
        Info((object)builder, priority, context);

    [NeedsCaller]
    public static void Info(object? message, Entity context) => Info(message, 0, context);

    /// <summary>
    /// Arguments are formatted with the invariant culture. With none, the format is used as plain
    /// text and its braces stay as they are.
    /// </summary>
    [NeedsCaller]
    public static void InfoFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.Write(Severity.Info, priority, context, new MessageArgs(format, args));

    [NeedsCaller]
    public static void InfoFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(priority, context: null, format, args);

    [NeedsCaller]
    public static void InfoFormat(Entity context, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(0, context, format, args);

    [NeedsCaller]
    public static void InfoFormat(string format, params ReadOnlySpan<object?> args) => InfoFormat(0, context: null, format, args);

    [NeedsCaller]
    public static void Warning(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Write(Severity.Warning, priority, context, new MessageArgs(message));

    [NeedsCaller]
    public static void Warning(Func<string> builder, uint priority = 0, Entity? context = null) =>
        Warning((object)builder, priority, context);

    [NeedsCaller]
    public static void Warning(object? message, Entity context) => Warning(message, 0, context);

    [NeedsCaller]
    public static void WarningFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.Write(Severity.Warning, priority, context, new MessageArgs(format, args));

    [NeedsCaller]
    public static void WarningFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(priority, context: null, format, args);

    [NeedsCaller]
    public static void WarningFormat(Entity context, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(0, context, format, args);

    [NeedsCaller]
    public static void WarningFormat(string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(0, context: null, format, args);

    [NeedsCaller]
    public static void Error(object? message, uint priority = 0, Entity? context = null) =>
        Logger.Write(Severity.Error, priority, context, new MessageArgs(message));

    [NeedsCaller]
    public static void Error(Func<string> builder, uint priority = 0, Entity? context = null) =>
        Error((object)builder, priority, context);

    [NeedsCaller]
    public static void Error(object? message, Entity context) => Error(message, 0, context);

    [NeedsCaller]
    public static void ErrorFormat(uint priority, Entity? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.Write(Severity.Error, priority, context, new MessageArgs(format, args));

    [NeedsCaller]
    public static void ErrorFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(priority, context: null, format, args);

    [NeedsCaller]
    public static void ErrorFormat(Entity context, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(0, context, format, args);

    [NeedsCaller]
    public static void ErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(0, context: null, format, args);

    /// <summary>
    /// Asks about the default configuration: the first that disables the built-in output, or else
    /// the built-in one.
    /// </summary>
    [NeedsCaller]
    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(Logger.DefaultPriority, severity);

    [NeedsCaller]
    public static bool CanDisplayLog(uint priority, Severity severity) =>
        Logger.CanDisplayLog(outputConfig: null, priority, severity);

    [NeedsCaller]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        CanDisplayLog(outputConfig, Logger.DefaultPriority, severity);

    /// <summary>
    /// The configuration must be the very object that was added; for one that the logger does not
    /// hold, the answer is true.
    /// </summary>
    [NeedsCaller]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity) =>
        Logger.CanDisplayLog(outputConfig, priority, severity);

    /// <summary>
    /// Adding the same object twice logs a warning and changes nothing.
    /// </summary>
    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    private static Logger CreateLogger()
    {
        lock (Creation)
        {
            // Another thread may have created the logger while this one waited for the lock.
            if (logger is null)
            {
                // Raised before the field is set, or IsCreated would be true for a moment with no
                // configuration loaded.
                IsConstructing = true;
                // The constructor must not log: the field is still null, and the lock lets its own
                // thread in again, so a second logger would be started.
                logger = new Logger();
                // Runs with the field set, so that a message logged by a loader finds this logger
                // and its built-in output instead of starting another.
                logger.LoadConfigs();
                IsConstructing = false;
            }

            return logger;
        }
    }
}
