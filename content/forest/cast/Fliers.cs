namespace Vanelda.Content.Forest;

/// <summary>The birds and butterflies that a tap on the sky lets loose.</summary>
public static class Fliers
{
    public static readonly RigSource BirdRig = new RigSource("bird").Skins("blue", "red", "yellow")
        .Skin("red", "#5B9FD8>#E8705A #3F7FBC>#C9503F #356CA3>#AD4236")
        .Skin("yellow", "#5B9FD8>#F6C445 #3F7FBC>#E09A2E #356CA3>#C4822C")
        .Loop("fly", 0.5, m => Beat(m, 1))
        .Once("loop", 1.2, m => Beat(m, 4).Spin("body", -1, Ease.InOutSine).Talk(4).Emit("note-*", 20, -60)
            .Path("body", (0, 0, 0), (0.3, 40, -30), (0.5, 0, -70), (0.7, -40, -30), (1, 0, 0)));

    public static readonly RigSource ButterflyRig = new RigSource("butterfly").Skins("pink", "blue", "orange", "violet")
        .Skin("blue", "#F58FA0>#6FB1EA #E56F88>#4A8ACB")
        .Skin("orange", "#F58FA0>#F8AE45 #E56F88>#E8842F")
        .Skin("violet", "#F58FA0>#B79BE6 #E56F88>#9274CC")
        .Loop("fly", 1.2, m => Flutter(m, 3))
        .Once("twirl", 0.9, m => Flutter(m, 2).Spin("body", 1, Ease.InOutSine).Scale("body", (0.4, 1.5)).Burst("sparkle-*", 70));

    // One of each colour at most, so that the sky never holds two copies of one bird or butterfly: a tap on the sky brings
    // in a kind that is missing, or the same kind again in place of the one that was there.
    public static readonly Role Bluebird = Bird("Bluebird", "blue"), Robin = Bird("Robin", "red"), Canary = Bird("Canary", "yellow");

    public static readonly Role[] Birds = [Bluebird, Robin, Canary];

    // A tap turns a butterfly into the other colour of its pair, never into the colour of the other butterfly.
    public static readonly Role Butterfly = Flutterer("Butterfly", "pink orange"), Bluewing = Flutterer("Bluewing", "blue violet");

    public static readonly Role[] Butterflies = [Butterfly, Bluewing];

    private static Role Bird(string name, string skin) =>
        new Role(Actor(name, BirdRig).At(0, 0, Depths.Birds).Scaled(0.85).Tappable())
            .Moving(Moves.Wander(speed: 2.4, bottom: 3, top: 9)).InSkins(skin).AtMost(1)
            .Reacting(TapController.Faster, "loop", Sounds.Tweet);

    private static Role Flutterer(string name, string skins) =>
        new Role(Actor(name, ButterflyRig).At(0, 0, Depths.Butterflies).Scaled(0.72).Tappable())
            .Moving(Moves.Wander(speed: 1, bottom: 5.5, top: 9.5, climb: 0.9).TurningBack().Reaching(0))
            .InSkins(skins).AtMost(1)
            .Reacting(TapController.NewSkin, "twirl", Sounds.Flutter);

    private static Motion Beat(Motion m, int times) => m
        .Repeat(times, beat => beat.ScaleY("wing wing-far", (0.5, -0.7))).Bob("body", 4, times, 0.5).Sway("tail", 8, times);

    private static Motion Flutter(Motion m, int times) => m
        .Repeat(times, beat => beat.ScaleX("wing wing-far", (0.5, 0.35))).Turn("body", 18).Bob("body", 9).Sway("body", 8);
}
