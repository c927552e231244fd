/*
 * Adds random picks, removal by place, shuffling and duplicate-free adding to any IList. The picks
 * rest on TryGetAtRandom, and Pop and Dequeue rest on GetAndRemove, which checks the index. The
 * removing methods, AddToNotDuplicate and Shuffle change the list they are called on, so it must
 * be writable.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vanelda;

/// <summary>Picks from lists, at random or by place. The lists must not be empty.</summary>
public static class IListExtensions
{
    extension<T>(IList<T> list)
    {
        // An empty list is first logged by TryGetAtRandom and then throws here.
        public T GetAtRandom() => list.TryGetAtRandom(out var pick) ? pick : throw new ArgumentOutOfRangeException(nameof(list));

        /// <summary>For callers that go on without a pick. An empty list is still logged as an error.</summary>
        public bool TryGetAtRandom([MaybeNullWhen(false)] out T pick)
        {
            if (list.Count == 0)
            {
                Log.Error("リストが空です！");
                pick = default;
                return false;
            }

            // A list of one is answered without drawing from Dice.
            pick = list[list.Count == 1 ? 0 : Dice.Range(0, list.Count)];
            return true;
        }

        public T GetAndRemoveAtRandom() => TakeOut(list, list.GetAtRandom());

        public T GetAndRemove(int targetNo)
        {
            if (targetNo < 0 || targetNo >= list.Count)
            {
                Log.Error($"リストの範囲を超えています！(ListCount : {list.Count}, No : {targetNo})");
                throw new ArgumentOutOfRangeException(nameof(targetNo));
            }

            return TakeOut(list, list[targetNo]);
        }

        // On an empty list the index is -1, which GetAndRemove logs and rejects with an exception.
        public T Pop() => list.GetAndRemove(list.Count - 1);

        public T Dequeue() => list.GetAndRemove(0);

        public void AddToNotDuplicate(T t)
        {
            // Duplicates are judged by T's own equality, and the search walks the list.
            if (!list.Contains(t)) list.Add(t);
        }

        // Reorders the list in place and returns the same instance, so that calls can be chained.
        public IList<T> Shuffle()
        {
            for (var i = 0; i < list.Count; i++)
            {
                var j = Dice.Range(0, list.Count);
                (list[i], list[j]) = (list[j], list[i]);
            }

            return list;
        }
    }

    private static T TakeOut<T>(IList<T> from, T element)
    {
        from.Remove(element);
        return element;
    }
}
