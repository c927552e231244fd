namespace Vanelda.Engine;

/// <summary>The enabled colliders, oldest first, with the answer to "which are on these layers?" kept for each mask.</summary>
internal sealed class ColliderIndex
{
    private readonly Dictionary<int, List<Collider>> byMask = [];
    private int nextSerial;

    public List<Collider> All { get; } = [];

    public void Add(Collider collider)
    {
        collider.Serial = nextSerial++;
        All.Add(collider);
        LayersChanged();
    }

    public void Remove(Collider collider)
    {
        All.Remove(collider);
        LayersChanged();
    }

    public void LayersChanged() => byMask.Clear();

    public List<Collider> On(int layers) => byMask.TryGetValue(layers, out var found) ? found : byMask[layers] = Find(layers);

    private List<Collider> Find(int layers) => All.FindAll(collider => (layers & 1 << collider.SceneObject.Layer) != 0);
}
