namespace Notification;

public delegate void NotificationDelegate(NotificationMessage msg);

/// <param name="message">The name under which it was posted.</param>
/// <param name="objectInfo">The payload, if any.</param>
public sealed record NotificationMessage(string message, object? objectInfo);
