namespace Vanelda.Treehouse;

/// <summary>A present, in any of its skins but the default, which hangs under the bird until it is dropped.</summary>
public sealed class PresentController : Controller
{
    public AudioClip? presentAudioClip;

    public string PresentName => Name;

    public string SkinName => skeletonAnimation.Skin;

    public void Zigzag() => skeletonAnimation.Once("zigzag");

    public void Present()
    {
        Transform.SetParent(null);
        var body = Require<Body>();
        (body.Simulated, body.Velocity) = (true, Vector2.Zero);
        PlaySe(presentAudioClip);
    }

    protected override void OnCreate() => skeletonAnimation.Skin = skeletonAnimation.Skins.Skip(1).ToList().GetAtRandom();
}
