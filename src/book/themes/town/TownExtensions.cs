namespace Vanelda.Town;

/// <summary>Small habits that the town's buildings and walkers have in common.</summary>
internal static class TownExtensions
{
    /// <summary>Adds a member to a register, and drops those that are gone.</summary>
    public static void Enrol<T>(this List<T> register, T member) where T : Component
    {
        register.RemoveAll(other => !other.IsAlive());
        register.Add(member);
    }

    /// <summary>Calls back at every completion of that animation, for good.</summary>
    public static void Whenever(this Skeleton skeleton, string animation, Action action) => skeleton.Completed += entry =>
    {
        if (entry.Name == animation)
        {
            action();
        }
    };

    public static void LogReset(this Component component) => Log.Info($"reset : {component.Name}");
}
