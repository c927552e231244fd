namespace Vanelda.Engine;

/// <summary>The keys that the book can ask about.</summary>
public enum Key { Left, Right, Up, Down }
