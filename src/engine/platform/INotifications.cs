namespace Tallowgate.Engine;

/// <summary>A group of notifications that the player can recognise and silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A message to be shown outside the window at a later time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime DueUtc);

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelScheduled();

    void DismissShown();
}
