namespace Vanelda.Treehouse;

/// <summary>The swinger after her landing, who runs off the page; faster if she is tapped.</summary>
public sealed class KobitoSwingController : Walker
{
    public string endColliderName = "";
    public CircleCollider? circleCollider2D;

    protected override void TappedHandler(Tap tap) => Sprint();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == endColliderName)
        {
            SceneObject.Destroy();
        }
    }
}
