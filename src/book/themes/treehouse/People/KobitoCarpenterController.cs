namespace Vanelda.Treehouse;

/// <summary>The carpenter, who stops to drive in a nail.</summary>
public sealed class KobitoCarpenterController : Resident;
