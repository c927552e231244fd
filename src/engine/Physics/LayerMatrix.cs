namespace Vanelda.Engine;

/// <summary>Says which layers of its scene meet, for contacts and triggers alike. Without one, all of them do.</summary>
public sealed class LayerMatrix : Component
{
    private const int LayerCount = 32;

    /// <summary>For each layer, the mask of the layers that it meets.</summary>
    public int[] Masks { get; set; } = [.. Enumerable.Repeat(Physics.AllLayers, LayerCount)];

    /// <summary>Lets the layer pass through each of the others; name it again to keep it from meeting itself.</summary>
    public LayerMatrix Ignore(int layer, params int[] others)
    {
        foreach (var other in others)
        {
            Masks[layer] &= ~(1 << other);
            Masks[other] &= ~(1 << layer);
        }
        return this;
    }

    /// <summary>Lets the layer pass through everything but the others.</summary>
    public LayerMatrix Only(int layer, params int[] others) => Ignore(layer, [.. Enumerable.Range(0, LayerCount).Except(others)]);

    protected override void OnEnable() => Runtime.Physics.Matrices.Add(this);

    protected override void OnDisable() => Runtime.Physics.Matrices.Remove(this);
}
