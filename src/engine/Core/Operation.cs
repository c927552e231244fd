namespace Vanelda.Engine;

/// <summary>Work that ends later, on the main thread, either well or with an error. A routine can wait for it.</summary>
public class Operation
{
    private Action? continuations;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; null while it runs and after it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>Done when all are done; it has the first one's error that failed.</summary>
    public static Operation WhenAll(params IReadOnlyList<Operation> operations)
    {
        var all = new Operation();
        foreach (var operation in operations) operation.Then(EndIfLast);

        EndIfLast();
        return all;

        void EndIfLast()
        {
            if (operations.All(o => o.IsDone))
            {
                all.End(operations.Select(o => o.Error).FirstOrDefault(error => error != null));
            }
        }
    }

    /// <summary>Calls back when it has ended, well or not; at once if it already has.</summary>
    public void Then(Action continuation)
    {
        if (IsDone)
        {
            Guard.Run(continuation);
        }
        else
        {
            continuations += continuation;
        }
    }

    public void Complete() => End(null);

    public void Fail(string error) => End(error);

    /// <summary>Ends it without calling anyone back. Routines that wait for it go on.</summary>
    protected void Abandon()
    {
        continuations = null;
        End("Cancelled.");
    }

    private void End(string? error)
    {
        if (IsDone) return;

        (IsDone, Error) = (true, error);
        var waiting = continuations;
        continuations = null;
        Guard.Run(waiting);
    }
}

/// <summary>An operation that delivers one value.</summary>
public class Operation<T> : Operation
{
    /// <summary>The value; the default until it has succeeded.</summary>
    public T? Result { get; private set; }

    public void Complete(T result)
    {
        if (!IsDone)
        {
            Result = result;
            Complete();
        }
    }

    public void Then(Action<T?> continuation) => Then(() => continuation(Result));
}
