namespace Vanelda.Engine;

/// <summary>Reads baked art, trusting no count, index or number in it.</summary>
internal sealed class ArtReader(byte[] bytes) : BinaryReader(new MemoryStream(bytes))
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Index(int end, int min = 0) =>
        ReadInt32() is var value && value >= min && value < end ? value : throw new FormatException($"{value} is out of range");

    public float Number() =>
        ReadSingle() is var value && float.IsFinite(value) ? value : throw new FormatException("a number is not finite");

    public float Positive() => Number() is > 0 and var value ? value : throw new FormatException("a size is not positive");

    public Vector2 Point() => new(Number(), Number());

    public byte[] Blob() => ReadBytes(Count());

    public T[] List<T>(Func<int, T> item, int least = 0) => [.. Enumerable.Range(0, Count(least)).Select(item)];

    /// <summary>Every item takes at least a byte, which bounds what a garbled count can ask for.</summary>
    private int Count(int least = 0) => Index((int)(BaseStream.Length - BaseStream.Position) - sizeof(int) + 1, least);
}
