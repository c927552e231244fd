/*
 * Checks that play rules which would fail are refused with a telling message, and that sparse JSON
 * is read with defaults. The first test builds sound rules, proves that they pass, spoils them
 * with one entry of Mistakes and checks again. Rules are built anew for each case, so one spoiled
 * Play does not affect the next.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class PlayRulesTests
{
    /// <summary>
    /// The key is the text that the complaint must contain, and the value is the change that
    /// provokes it. In the last entry the spawner still lists its one object, but a ratio of 0
    /// leaves nothing to choose.
    /// </summary>
    private static readonly Dictionary<string, Action<Play>> Mistakes = new()
    {
        ["the object \"Fish\" is listed twice"] = play => play.drawObjects.Add(play.drawObjects[0]),
        ["\"Fish\" has an empty list"] = play => play.drawObjects[0].skinName = [],
        ["\"Fish\" is no preview object"] = play => play.previewObjects.Clear(),
        ["\"Eel\" has no template"] = play => play.drawObjects.Add(new() { objectName = "Eel" }),
        ["no sound \"blub\""] = play => play.drawObjects[0].wait.soundName = ["blub"],
        ["\"Fish\" needs a random mover"] = play => play.drawObjects[0].motionConfig.animationType = "uniform",
        ["\"Water\" has no spawner"] = play => play.appearanceConfig.manuals.Clear(),
        ["the spawner \"Water\" has an empty list"] =
            play => play.appearanceConfig.manuals[0].appearanceObjects[0].appearanceRatio = 0,
    };

    /// <summary>
    /// Only the keys go to xUnit, as plain strings that name the cases; the test looks up the
    /// action itself.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_configuration_that_would_fail_in_play_is_refused_by_name(string complaint)
    {
        var fish = new Role(new("Fish")).Moving(Moves.Wander(1, -3, 3)).Reacting(TapController.Flip, "");
        var rules = new PlayRules(fish).Start(fish, Entrance.FromLeft(0, 0)).Spawner("Water", 5, fish);
        void Check() => PlayRules.Check(rules.Play, rules.Templates, [Stage.SpawnArea("Water", Stage.WholePage, 0)], []);
        // Passing here first proves that the later complaint comes from the change alone. Check
        // reads rules.Play at each call, so it sees that change.
        Check();

        Mistakes[complaint](rules.Play);
        Assert.Contains(complaint, Assert.Throws<ContentException>(Check).Message);
    }

    [Fact]
    public void Absent_keys_keep_their_defaults()
    {
        var play = Play.Parse("""
            { "appearanceConfig": { "manuals": [{}] },
              "drawObjects": [{ "appearance": { "soundName": ["a", "", "b"] }, "tap": { "soundName": ["b", "c"] },
                                "motionConfig": { "colorBorder": { "x": 0.25, "y": 1 } } }] }
            """)!;
        var motion = play.drawObjects[0].motionConfig;
        // Names are gathered over appearance and tap: the empty one is dropped and the second "b"
        // is merged.
        Assert.Equal(["a", "b", "c"], play.AllSoundNames());
        Assert.Equal((10, "opposite", new Vector2(0.25f, 1)),
            (play.appearanceConfig.manuals[0].appearanceLimitedCount, motion.edgeOfScreen, motion.colorBorder));
        // Text that is not JSON gives null instead of an exception.
        Assert.Null(Play.Parse("<html>"));
    }
}
