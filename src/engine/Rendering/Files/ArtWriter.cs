/*
 * Builds an art entry in memory with BinaryWriter's own writes and counted lists, until ToArray
 * copies it out.
 */
namespace Vanelda.Engine;

/// <summary>Writes what <see cref="ArtReader"/> reads.</summary>
internal sealed class ArtWriter() : BinaryWriter(new MemoryStream())
{
    public void Numbers(params ReadOnlySpan<float> values)
    {
        foreach (var value in values) Write(value);
    }

    public void List<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        // ArtReader.List reads the count first.
        Write(items.Count);
        foreach (var item in items) write(item);
    }

    public byte[] ToArray() => ((MemoryStream)BaseStream).ToArray();
}
