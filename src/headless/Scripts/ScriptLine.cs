using SkiaSharp;

namespace Vanelda.Headless;

/// <summary>One line of a script. Places and regions are fractions of the screen, from the top left.</summary>
public abstract record ScriptLine
{
    /// <summary>Where the line was written, for messages: "story.txt:3".</summary>
    public string Place { get; init; } = "";

    public sealed record Wait(float Seconds) : ScriptLine;

    public sealed record TapAt(Vector2 At) : ScriptLine;

    public sealed record TapNamed(string Name) : ScriptLine;

    public sealed record Hold(Vector2 At, float Seconds) : ScriptLine;

    public sealed record Drag(Vector2 From, Vector2 To) : ScriptLine;

    public sealed record Shot(string Name, SKRect? Region) : ScriptLine;

    public sealed record Strip(string Name, float Seconds, SKRect? Region) : ScriptLine;

    public sealed record List : ScriptLine;

    /// <summary>In a theme's film script: the camera starts to run here.</summary>
    public sealed record Film(SKRect? Region) : ScriptLine;
}
