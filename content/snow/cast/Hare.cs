namespace Vanelda.Content.Snow;

/// <summary>The snow hare of the field and its little one, which pops out of the drifts.</summary>
public static class Hare
{
    public static readonly RigSource Rig = new RigSource("hare").Skins("red", "green", "gold")
        .Skin("green", "#DE4A48>#32A091").Skin("gold", "#DE4A48>#F2AE38")
        .Loop("still", 4, m => m.Breathe(times: 2).Sway("head", 4).During(0.2, 0.35, e => e.Wobble("ear", 22, 2))
            .During(0.7, 0.85, e => e.Wobble("ear-far", -22, 2)))
        .Once("hop", 1.2, m => m.Hop("body", 60, times: 2).Mirror("body", 0.25, 0.75).Laugh().Lag("ear ear-far")
            .Emit("heart-*", -20, -70).Spray("puff-*", 60, 0.38, 0.9));

    /// <summary>The grown hare, who sits on the field from the start.</summary>
    public static readonly Role Role = Bunny("Hare", 0.8).InSkins("red");

    /// <summary>Its little one, whom taps on the drifts bring out, one at a time.</summary>
    public static readonly Role Leveret = Bunny("Leveret", 0.55).InSkins("green gold").AtMost(1);

    private static Role Bunny(string name, double size) => new Role(Actor(name, Rig).OnField().Scaled(size)
        .Tappable(Area(-1.4, -0.2, 1.4, 2.7)).Answering("hop", Sounds.HareHop)).Entering(Sounds.HareHop);
}
