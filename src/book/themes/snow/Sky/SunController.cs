namespace Vanelda.Snow;

/// <summary>The pale winter sun.</summary>
public sealed class SunController : SkyBody
{
    protected override void OnCompleteFadeIn() => Idle();
}
