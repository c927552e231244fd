namespace Vanelda.Headless;

/// <summary>The book did not let the driver do what it was told, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
