namespace Vanelda.Engine;

/// <summary>Whether the system has what push messages need, and if not, why.</summary>
public enum PushAvailability { Available, Disabled, Missing, NeedsUpdate }
