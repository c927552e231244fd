namespace Vanelda.Engine;

/// <summary>Where the request for leave to post notifications stands.</summary>
public enum NotificationPermission { NotRequested, Pending, Allowed, Denied, DeniedForGood, Blocked }
