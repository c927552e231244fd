namespace Vanelda.Desktop;

/// <summary>A failure that the user can mend; its message is all that is shown.</summary>
public sealed class CommandException(string message) : Exception(message);
