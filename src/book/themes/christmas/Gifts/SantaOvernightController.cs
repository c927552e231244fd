namespace Vanelda.Christmas;

/// <summary>The Santa who turns out to have been asleep behind the presents.</summary>
public sealed class SantaOvernightController : BuildingBase
{
    public bool Active { set => SceneObject.SetActive(value); }

    public override void Reset()
    {
        base.Reset();
        Active = false;
    }

    protected override void Start() => Reset();
}
