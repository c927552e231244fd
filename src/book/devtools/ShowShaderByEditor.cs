namespace Vanelda.Development;

/// <summary>Marks an object whose shader a scene editor should show. It does nothing in the book.</summary>
public sealed class ShowShaderByEditor : Component;
