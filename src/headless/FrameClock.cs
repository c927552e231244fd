namespace Vanelda.Headless;

/// <summary>A calendar that starts on the same morning in every run and moves only with the frames.</summary>
internal sealed class FrameClock : TimeProvider
{
    private DateTimeOffset now = new(2030, 5, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance() => now += TimeSpan.FromSeconds(Runtime.FrameTime);
}
