/*
 * Hangs nuts on free places and lets the oldest fall when there are too many. Each place is queued
 * beside its nut, so a place counts as taken until its nut is dequeued to fall.
 */
namespace Vanelda.Snow;

// The nuts that hang on the tree.
public sealed partial class TreeController
{
    /// <summary>The hanging nuts and their places, oldest first.</summary>
    private readonly Queue<(NutsController Nut, Vector3 Place)> nutsControllers = [];

    public List<SceneObject> nutsTemplates = [];
    public List<Vector3> nutsPositions = [];
    public int maxNutsCount;
    public BoxCollider? groundCollider2D;
    public float bouncinessGround;
    public float frictionGround;

    private SceneObject nutsTemplate = null!;

    private IEnumerable<Vector3> existingNutsPositions => nutsControllers.Select(hanging => hanging.Place);

    private void DrawNutsTemplate()
    {
        if (nutsTemplates.Count > 0)
        {
            nutsTemplate = nutsTemplates.GetAtRandom();
        }
    }

    private void HangNut()
    {
        // There must be more places than maxNutsCount. With 4 places and a limit of 3, the fourth
        // nut takes the last free place and the oldest then falls, which frees one for the next
        // tap.
        var place = nutsPositions.Except(existingNutsPositions).ToList().GetAtRandom();
        nutsControllers.Enqueue((Lodge<NutsController>(nutsTemplate, place), place));
        DropNutsDownTo(maxNutsCount);
    }

    private void DropNutsDownTo(int count)
    {
        while (nutsControllers.Count > count)
        {
            nutsControllers.Dequeue().Nut.Fall();
        }
    }
}
