namespace Vanelda.Kit;

/// <summary>A mistake in the content, told so that its author can find it: which file, which name.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
