namespace Vanelda;

/// <summary>Makes its stored calls once in a press, when its widget has been held long enough.</summary>
public sealed class LongPointerDown : Component
{
    public float intervalSecond = 1;
    public List<Binding> longPointerDownSubscribe = [];

    protected override void Start() =>
        SceneObject.Add(new LongPress { Seconds = intervalSecond }).Fired += () => Binding.InvokeAll(longPointerDownSubscribe);
}
