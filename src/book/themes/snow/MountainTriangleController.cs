namespace Vanelda.Snow;

/// <summary>A far peak, which answers every tap in the same way.</summary>
public sealed class MountainTriangleController : StaticBase;
