/*
 * Plays random touches on the book through the driver. Play advances one endless iterator per hand
 * and steps the driver between, and each number an iterator yields is the frames that hand rests.
 * Touches, drumming, slaps and smears all go through While, which presses the fingers and lifts
 * them again. The hands draw from one seeded generator, so adding or reordering draws changes what
 * a seed plays.
 */
namespace Vanelda.Headless;

/// <summary>Two small hands: they tap, drum on one spot, slap, smear, rest and pause, each without minding the other.</summary>
public sealed class Toddler(Driver driver, int seed)
{
    private const int Hands = 2;
    private const double AimedShare = 0.6;
    private const float PalmWidth = 0.12f;
    private const float DrumScatter = 0.01f;

    private readonly Random random = new(seed);

    /// <summary>Whether buttons are fair game. If not, the toddler cannot leave the page.</summary>
    public bool TouchesWidgets { get; init; }

    /// <summary>How many times a finger came down.</summary>
    public int Taps { get; private set; }

    /// <summary>Plays for this long, and then lifts every finger.</summary>
    public void Play(double seconds)
    {
        var hands = Enumerable.Range(0, Hands).Select(_ => Whims().GetEnumerator()).ToList();
        var rests = new int[Hands];
        for (var frames = Driver.FramesIn(seconds); frames > 0; frames--)
        {
            // Counters start at zero, so both hands move before the first step; a yielded 3 lets
            // three steps pass before that hand moves again.
            for (var hand = 0; hand < Hands; hand++)
                if (--rests[hand] <= 0 && hands[hand].MoveNext()) rests[hand] = hands[hand].Current;
            driver.Step();
        }

        // Disposing a hand in mid-movement runs the finally block in While, which lifts its
        // fingers.
        hands.ForEach(hand => hand.Dispose());
    }

    // Each movement yields the number of frames until its next part.
    private IEnumerable<int> Whims()
    {
        while (true)
        {
            // The bounds are cumulative: 48 to 62 drums, which is 15 in 100, and 87 to 99 only
            // pauses.
            var movement = random.Next(100) switch
            {
                < 48 => Touch([Aim()], random.Next(1, 6)),
                < 63 => Drum(Aim()),
                < 72 => Slap(Aim()),
                < 82 => Smear(Aim(), Anywhere()),
                < 87 => Touch([Aim()], random.Next(15, 90)),
                _ => [random.Next(30, 180)],
            };
            foreach (var frames in movement) yield return frames;
            yield return random.Next(2, 25);
        }
    }

    private IEnumerable<int> Drum(Vector2 spot) => Enumerable.Range(0, random.Next(3, 12))
        .SelectMany(_ => Touch([Near(spot, DrumScatter)], random.Next(1, 3)).Append(random.Next(1, 5)));

    private IEnumerable<int> Slap(Vector2 spot) =>
        Touch([.. Enumerable.Range(0, random.Next(2, 6)).Select(_ => Near(spot, PalmWidth))], random.Next(1, 10));

    private IEnumerable<int> Touch(Vector2[] places, int frames) => While(places, _ => [frames]);

    private IEnumerable<int> Smear(Vector2 from, Vector2 to) => While([from], fingers => Slide(fingers, to, random.Next(4, 40)));

    private static IEnumerable<int> Slide(List<Finger> fingers, Vector2 to, int frames)
    {
        for (; frames > 0; frames--)
        {
            yield return 1;
            // This makes equal steps: with 4 frames it goes 1/4 of the remaining way, then 1/3,
            // 1/2 and all of it.
            fingers.ForEach(finger => finger.MoveTo(Vector2.Lerp(finger.Place, to, 1f / frames)));
        }
    }

    private IEnumerable<int> While(Vector2[] pressed, Func<List<Finger>, IEnumerable<int>> movement)
    {
        // Widgets are checked only at the press, so a smear may still cross one. A movement left
        // without fingers keeps its length.
        var fingers = pressed.Where(place => TouchesWidgets || driver.WidgetAt(place) is null).Select(driver.Press).ToList();
        Taps += fingers.Count;
        try
        {
            foreach (var frames in movement(fingers)) yield return frames;
        }
        finally
        {
            fingers.ForEach(finger => finger.Lift());
        }
    }

    private Vector2 Aim()
    {
        if (random.NextDouble() > AimedShare) return Anywhere();

        var targets = driver.Targets().ToArray();
        random.Shuffle(targets);
        return targets.Select(driver.FindPlace).FirstOrDefault(place => place is not null) ?? Anywhere();
    }

    private Vector2 Anywhere() => new(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// Scatters within a square: 0.95 with a reach of 0.12 may come to 1.07, which is clamped to 1.
    /// </summary>
    private Vector2 Near(Vector2 spot, float reach) =>
        Vector2.Clamp(spot + (Anywhere() * 2 - Vector2.One) * reach, Vector2.Zero, Vector2.One);
}
