namespace Vanelda.Engine;

/// <summary>Shows a widget's children only inside it: within the shape of its image if it has one, else its rectangle.</summary>
public sealed class Mask : Component;
