namespace Vanelda.Treehouse;

/// <summary>A present, in any of its skins but the default, which hangs under the bird until it is dropped.</summary>
public sealed class PresentController : Controller
{
    public AudioClip? presentAudioClip;
    public List<string> skinNames = [];

    public Body rigidbody2D => Require<Body>();

    public string PresentName => Name;

    public string SkinName => skeletonAnimation.Skin;

    public void Zigzag() => skeletonAnimation.Once("zigzag");

    public void Present()
    {
        Transform.SetParent(null);
        (rigidbody2D.Simulated, rigidbody2D.Velocity) = (true, Vector2.Zero);
        PlaySe(presentAudioClip);
    }

    protected override void OnCreate()
    {
        skinNames = [.. skeletonAnimation.Skins.Skip(1)];
        skeletonAnimation.Skin = skinNames.GetAtRandom();
    }
}
