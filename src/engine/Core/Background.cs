using System.Collections.Concurrent;

namespace Vanelda.Engine;

/// <summary>Runs work off the main thread and brings the results back at the start of a frame.</summary>
public sealed class Background(bool inline)
{
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Queues a call for the main thread. Any thread may post.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The work must not touch the runtime. An exception fails the operation with its message.</summary>
    public Operation<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        var operation = Watch(task);
        if (inline)
        {
            task.RunSynchronously(TaskScheduler.Default);
        }
        else
        {
            task.Start(TaskScheduler.Default);
        }

        return operation;
    }

    /// <summary>Follows a task that is already under way.</summary>
    public Operation<T> Watch<T>(Task<T> task)
    {
        var operation = new Operation<T>();
        task.ContinueWith(_ => Post(Deliver), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return operation;

        void Deliver()
        {
            if (task.IsCompletedSuccessfully)
            {
                operation.Complete(task.Result);
            }
            else
            {
                operation.Fail(task.Exception?.GetBaseException().Message ?? "Cancelled.");
            }
        }
    }

    internal void Deliver()
    {
        // What is posted meanwhile waits for the next frame, so that a chain of loads cannot hold this one.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Guard.Run(action);
    }
}
