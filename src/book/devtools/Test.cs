/*
 * Runs once at the start of its scene and sends fixed samples through the printers, so that their
 * layout can be read in the log.
 */
namespace Vanelda;

/// <summary>Feeds each of the <see cref="Debugger"/>'s printers a sample, to show what they write.</summary>
public sealed class Test : Component
{
    protected override void Start()
    {
        Debugger.Array(["one", "two", "three", "four", "five"]);
        Debugger.Array([1, 2, 3, 4, 5]);
        Debugger.Array([1.5f, 2.25f, 3.125f, 4.75f, 5.5f]);
        Debugger.Array2D(
            new[,] { { "dog", "cat" }, { "day", "night" }, { "white", "black" }, { "happy", "sad" }, { "peace", "war" } });

        var grid = new int[3, 5, 4];
        (grid[0, 0, 0], grid[1, 2, 1], grid[2, 4, 3]) = (1, 2, 3);
        // Writes 60 numbered lines and then the count 60. A cell's number is x + 3y + 15z + 1, so
        // the three values set above stand at 1, 23 and 60, and the other cells show 0.
        Debugger.Array3D(grid);

        Debugger.List(["First word", "Second word", "Third word", "Fourth word", "Fifth word"]);
        Debugger.List(
            [-Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, Vector3.One, Vector3.UnitX, Vector3.UnitY,
                Vector3.Zero]);
        Debugger.Dictionary(new Dictionary<int, string> { [0] = "zero", [1] = "one", [2] = "two", [3] = "three", [4] = "four" });
        Debugger.QuickLog("ABCDEFGHIJKL");
        Debugger.QuickLog(3314);
        Debugger.Log(" ", "This", "is", "an", "example");
    }
}
