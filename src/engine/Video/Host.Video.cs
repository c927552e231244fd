namespace Vanelda.Engine;

public sealed partial record Host
{
    /// <summary>Whether a missing video is to be expected, as it is while the videos are still being filmed.</summary>
    public bool FilmsOptional { get; init; }
}
