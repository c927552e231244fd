namespace Vanelda.Engine;

/// <summary>One entry of a topic's file on the content server.</summary>
public sealed record PushMessage
{
    /// <summary>Tells it from the topic's other messages, so that it is raised only once.</summary>
    public required string Id { get; init; }

    public string? Title { get; init; }

    public string? Body { get; init; }

    /// <summary>The topic under which it was found.</summary>
    public string From { get; init; } = "";

    public OrderedDictionary<string, string> Data { get; init; } = [];

    public bool HasNotification => Title is not null || Body is not null;
}
