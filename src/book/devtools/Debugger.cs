namespace Vanelda;

/// <summary>
/// Writes a whole collection to the log as one entry. Without a separator, its elements are parted by line breaks.
/// </summary>
public static class Debugger
{
    public const string defaultSeparator = "\n";

    public static void Log(string? separator, params string[] texts) => Write(separator, texts);

    public static void Log(string[] texts) => Log(null, texts);

    public static void Array<T>(T[] array) => Array(null, array);

    public static void Array<T>(string? separator, T[] array) => Write(separator, array);

    public static void List<T>(IReadOnlyList<T> list) => List(null, list);

    public static void List<T>(string? separator, IReadOnlyList<T> list) => Write(separator, list);

    public static void Dictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) => Dictionary(null, dictionary);

    public static void Dictionary<TKey, TValue>(string? separator, IReadOnlyDictionary<TKey, TValue> dictionary) =>
        Write(separator, dictionary.Select(entry => $"{entry.Key}, {entry.Value}"));

    public static void Array2D<T>(T[,] grid) => Array2D(null, grid);

    /// <summary>Reads the grid as a table of pairs: further columns are left out.</summary>
    public static void Array2D<T>(string? separator, T[,] grid) =>
        Write(separator, Indices(grid, 0).Select(row => $"{grid[row, 0]}, {grid[row, 1]}"));

    public static void Array3D<T>(T[,,] grid) => Array3D(null, grid);

    /// <summary>The first index runs fastest. A second entry gives the number of cells.</summary>
    public static void Array3D<T>(string? separator, T[,,] grid)
    {
        var cells = from z in Indices(grid, 2)
                    from y in Indices(grid, 1)
                    from x in Indices(grid, 0)
                    select $"[{x}, {y}, {z}] ={grid[x, y, z]}";
        Write(separator, cells.Select((cell, index) => $"{index + 1}. {cell}"));
        QuickLog(grid.Length);
    }

    public static void QuickLog<T>(T value) => Engine.Log.Info($"{value}");

    public static void ExceptionDetails(Exception exception) => Log("\n",
        exception.ToString(),
        $"InnerException: {exception.InnerException}",
        $"Message: {exception.Message}",
        $"Source: {exception.Source}",
        $"StackTrace: {exception.StackTrace}",
        $"TargetSite: {exception.TargetSite}");

    private static IEnumerable<int> Indices(Array grid, int dimension) => Enumerable.Range(0, grid.GetLength(dimension));

    private static void Write<T>(string? separator, IEnumerable<T> elements) =>
        QuickLog(string.Join(separator ?? defaultSeparator, elements));
}
