namespace Vanelda.Engine;

public sealed partial class Runtime
{
    public Preferences Preferences => field ??= new(Host.DataFolder);

    public Resources Resources => field ??= Own(new Resources(this));

    public Web Web => field ??= Own(new Web(this));

    public BundleCache BundleCache => field ??= new(this);

    private T Own<T>(T service) where T : IDisposable
    {
        services[typeof(T)] = service;
        return service;
    }
}

public sealed partial record Host
{
    /// <summary>Where content comes from: a web server, or a folder that is laid out like one. Null is never reachable.</summary>
    public ContentServer? ContentServer { get; init; }

    /// <summary>Leaves each drawing encoded until it is first drawn, for a run that may never draw at all.</summary>
    public bool DecodesLate { get; init; }
}
