namespace Vanelda;

/// <summary>Picks from lists, at random or by place. The lists must not be empty.</summary>
public static class IListExtensions
{
    extension<T>(IList<T> list)
    {
        public T GetAtRandom()
        {
            if (list.Count == 0)
            {
                Log.Error("リストが空です！");
                throw new ArgumentOutOfRangeException(nameof(list));
            }

            return list[list.Count == 1 ? 0 : Dice.Range(0, list.Count)];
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

        public T Pop() => list.GetAndRemove(list.Count - 1);

        public T Dequeue() => list.GetAndRemove(0);

        public void AddToNotDuplicate(T t)
        {
            if (!list.Contains(t))
            {
                list.Add(t);
            }
        }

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
