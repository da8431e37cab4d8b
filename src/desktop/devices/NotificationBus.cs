using Tmds.DBus.Protocol;

namespace Tallowgate.Desktop;

/// <summary>
/// The notification service of a Linux desktop. A machine with no bus or no such service is normal, and shows nothing.
/// </summary>
internal static class NotificationBus
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int UsualTimeout = -1;

    /// <summary>Answers the number by which the notification can be closed, or null when nothing was shown.</summary>
    public static Task<uint?> Show(string title, string text) => Call(async bus =>
        await bus.CallMethodAsync(NotifyMessage(bus, title, text), static (reply, _) => reply.GetBodyReader().ReadUInt32()));

    public static Task Close(uint id) => Call(async bus =>
    {
        await bus.CallMethodAsync(CloseMessage(bus, id));
        return id;
    });

    private static async Task<uint?> Call(Func<DBusConnection, Task<uint>> method)
    {
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is null or "")
            return null;

        try
        {
            // The shared connection is made at its first use, and made again after it breaks.
            return await method(DBusConnection.Session);
        }
        catch (Exception exception) when (exception is DBusExceptionBase or FormatException or ArgumentException)
        {
            EngineLog.Info($"The desktop takes no notifications: {exception.Message}");
            return null;
        }
    }

    private static MessageBuffer NotifyMessage(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Tallowgate");
        writer.WriteUInt32(0);
        writer.WriteString(WindowIcon.File);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseMessage(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
