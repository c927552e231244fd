namespace Vanelda.Space;

/// <summary>A plant with a mole for a root, which answers a tap as a building does.</summary>
public sealed class MolePlantController : BuildingController;
