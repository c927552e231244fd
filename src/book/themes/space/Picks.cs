namespace Vanelda.Space;

/// <summary>Random choices that avoid repeating themselves.</summary>
internal static class Picks
{
    extension<T>(IEnumerable<T> choices)
    {
        public T AnyBut(T current) => choices.Without([current]).GetAtRandom();

        /// <summary>Picks a choice that is not running and lists it as running; false if they all are.</summary>
        public bool TryClaim(List<T> running, out T pick)
        {
            var resting = choices.Without(running);
            if (resting.Count == 0)
            {
                pick = default!;
                return false;
            }

            running.Add(pick = resting.GetAtRandom());
            return true;
        }

        private List<T> Without(List<T> taken)
        {
            var rest = choices.ToList();
            taken.ForEach(entry => rest.Remove(entry));
            return rest;
        }
    }
}
