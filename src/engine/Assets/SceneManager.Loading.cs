namespace Vanelda.Engine;

public sealed partial class SceneManager
{
    /// <summary>Reads a scene's objects in the background and loads them at the start of a frame. A failure is logged.</summary>
    public Operation<Scene> LoadAsync(string name, Func<List<SceneObject>> read, bool held = false)
    {
        var loading = new Operation<Scene>();
        var reading = runtime.Background.Run(read);
        reading.Then(roots =>
        {
            if (roots is not null)
            {
                loading.Complete(Load(name, roots, held));
                return;
            }
            Log.Error($"The scene {name} cannot be loaded. {reading.Error}");
            loading.Fail(reading.Error!);
        });
        return loading;
    }
}
