namespace Vanelda.Tests;

/// <summary>How a window looks at one stage of a path through the book, and where its button lies.</summary>
internal sealed record Sight(string Name, byte[] Glance, Vector2 Button);
