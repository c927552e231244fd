namespace Vanelda.Underground;

/// <summary>The spot on the trunk where one tap brings a cicada and the next sends it off.</summary>
public sealed class CicadaController : Controller
{
    private const string objectName = "cicada";

    /// <summary>The cicada must take its own taps, before the spot does.</summary>
    private const float JustInFront = 0.1f;

    public required TreeController treeController;
    public required SceneObject cicadaTemplate;
    public SceneObject? cicadaObject;

    public bool HasCicada() => cicadaObject.IsAlive();

    public void ClearCicada() => cicadaObject = null;

    public void FlyCicada()
    {
        if (HasCicada())
        {
            cicadaObject!.Require<CicadaFlyController>().Fly();
            ClearCicada();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        treeController.Shake();
        if (HasCicada())
        {
            FlyCicada();
        }
        else
        {
            InstanceCicada(new(tap.WorldPoint.X, tap.WorldPoint.Y, Position.Z - JustInFront));
        }
    }

    private void InstanceCicada(Vector3 position)
    {
        cicadaObject = cicadaTemplate.Instantiate(position);
        cicadaObject.Name = objectName;
        cicadaObject.Require<CicadaFlyController>().cicadaController = this;
    }
}
