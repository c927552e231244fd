using System.Buffers;

namespace Vanelda.Engine;

/// <summary>An ordered list of members who may join or leave while it is being walked.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T> members = [];

    public IReadOnlyList<T> Members => members;

    public void Add(T member) => members.Add(member);

    public void Remove(T member) => members.Remove(member);

    public void Set(T member, bool isMember)
    {
        if (isMember)
        {
            Add(member);
        }
        else
        {
            Remove(member);
        }
    }

    public void RemoveAll(Predicate<T> match) => members.RemoveAll(match);

    /// <summary>Visits those who are members now, guarding each visit. Some may have left by their turn.</summary>
    public void ForEach(Action<T> visit)
    {
        var count = members.Count;
        var snapshot = ArrayPool<T>.Shared.Rent(count);
        members.CopyTo(snapshot);
        for (var i = 0; i < count; i++) Guard.Run(snapshot[i], visit);

        ArrayPool<T>.Shared.Return(snapshot, clearArray: true);
    }
}
