namespace Vanelda.Snow;

/// <summary>The sun or the aurora: it fades in, has the sky for a while and fades out to make way for the other.</summary>
public abstract class SkyBody : StaticBase
{
    public string fadeOutAnimationName = "";
    public int fadeOutAnimationIndex;
    public string fadeInAnimationName = "";
    public int fadeInAnimationIndex;
    public AudioClip? AppearAudioClip;
    public AudioClip? FadeOutAudioClip;
    public SkyManager skyManager = null!;

    public virtual void FadeIn()
    {
        SceneObject.SetActive(true);
        skeletonAnimation.Once(fadeInAnimationName, fadeInAnimationIndex).Then(OnCompleteFadeIn);
        PlaySe(AppearAudioClip);
    }

    public void FadeOut()
    {
        skeletonAnimation.Once(fadeOutAnimationName, fadeOutAnimationIndex).Then(OnCompleteFadeOut);
        PlaySe(FadeOutAudioClip);
    }

    protected abstract void OnCompleteFadeIn();

    protected virtual void OnCompleteFadeOut()
    {
        skyManager.OnComleteFadeOut();
        SceneObject.SetActive(false);
    }
}
