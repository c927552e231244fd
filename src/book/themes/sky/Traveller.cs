namespace Vanelda.Sky;

/// <summary>Something that crosses the sky or the sea, and knows where the view ends.</summary>
public abstract class Traveller : Controller
{
    private bool wasTapped;

    protected Body rigidbody2D => Require<Body>();

    /// <summary>Half the size of what it draws.</summary>
    protected Vector2 extents => skeletonAnimation.Bounds.Size / 2;

    protected static float screenLeft => Camera.Main!.View.Left;

    protected static float screenRight => Camera.Main!.View.Right;

    protected static float screenTop => Camera.Main!.View.Top;

    protected bool IsAboveView => Position.Y - extents.Y > screenTop;

    protected override void OnEnable()
    {
        Listen(tapGesture, _ => wasTapped = true);
        base.OnEnable();
    }

    /// <summary>Shrinks away if it was ever tapped, and else goes at once. Either way the rule that brought it is re-armed.</summary>
    protected void Leave() => playManager.RemoveDrawObject(SceneObject, isScale: wasTapped);
}
