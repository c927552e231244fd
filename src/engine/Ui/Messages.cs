namespace Vanelda.Engine;

/// <summary>Lets scenes that hold no references to one another talk: a call on an interface, sent to an object.</summary>
public static class Messages
{
    /// <summary>Delivers to the first active object of that name. False if there is none, or nothing on it listens.</summary>
    public static bool Send<THandler>(string objectName, Action<THandler> message) where THandler : class =>
        Send(Runtime.Current.Scenes.Find(objectName), message);

    /// <summary>Delivers to each running component of the object that implements the interface.</summary>
    public static bool Send<THandler>(SceneObject? receiver, Action<THandler> message) where THandler : class
    {
        var handlers = receiver?.Components.Where(component => component.IsRunning).OfType<THandler>().ToList() ?? [];
        handlers.ForEach(handler => Guard.Run(handler, message));
        return handlers.Count > 0;
    }
}
