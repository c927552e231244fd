namespace Vanelda;

/// <summary>A scene manager of which there is one among all loaded scenes. A second one removes itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The one instance. If there is none, that is logged as an error and using the result fails.</summary>
    public static T SharedInstance
    {
        get
        {
            var instance = Existing;
            if (instance == null) Log.Error($"Not found a scene object that attach the {TypeName}.");

            return instance!;
        }
    }

    /// <summary>The one instance, for callers to whom its absence is no error.</summary>
    public static T? Existing
    {
        get
        {
            var instance = Runtime.Current.Service<Shared>().instance;
            if (!instance.TryGetTarget(out var found) || !found.IsAlive())
            {
                instance.SetTarget(found = Runtime.Current.Scenes.Find<T>());
            }

            return found;
        }
    }

    private static string TypeName => typeof(T).FullName![(nameof(Vanelda).Length + 1)..];

    protected override void OnCreate()
    {
        if (SharedInstance != this)
        {
            Enabled = false;
            DestroyComponent();
            Log.Error($"{TypeName} is Destroy. Because It has already been attached to the scene object: {SharedInstance.Name}.");
        }
    }

    private sealed class Shared
    {
        // Weak, or each theme's manager would keep its whole scene in memory until the next visit.
        public readonly WeakReference<T?> instance = new(null);
    }
}
