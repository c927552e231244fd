namespace Vanelda.Engine;

internal enum ContactEvent { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay }

/// <summary>Compares each step's touching pairs with the last step's and tells both parties.</summary>
internal sealed class ContactReporter(ContactEvent enter, ContactEvent stay, ContactEvent? exit = null)
{
    private readonly HashSet<long> known = [];
    private readonly List<ColliderPair> previous = [];

    /// <param name="touching">Is sorted here, so that the order of events follows from the scene alone.</param>
    public void Report(List<ColliderPair> touching)
    {
        touching.Sort();
        foreach (var pair in previous)
            if (touching.BinarySearch(pair) < 0 && known.Remove(pair.Key) && exit is { } left) Tell(pair, left);

        // An earlier handler may have taken one of the two away.
        foreach (var pair in touching)
            if (pair.A.IsRunning && pair.B.IsRunning) Tell(pair, known.Add(pair.Key) ? enter : stay);

        previous.Clear();
        previous.AddRange(touching);
    }

    private static void Tell(ColliderPair pair, ContactEvent contact)
    {
        Tell(pair.A, contact, pair.B);
        Tell(pair.B, contact, pair.A);
    }

    private static void Tell(Collider collider, ContactEvent contact, Collider other)
    {
        var bodyObject = collider.StepBody?.SceneObject;
        Tell(collider.SceneObject, contact, other);
        if (bodyObject is not null && bodyObject != collider.SceneObject) Tell(bodyObject, contact, other);
    }

    private static void Tell(SceneObject receiver, ContactEvent contact, Collider other)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                Guard.Run((To: components[i], contact, other), static m => m.To.Receive(m.contact, m.other));
    }
}
