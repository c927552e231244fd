/*
 * Builds the cafe front, the terrace table and the guest who walks off with his dog, and ties
 * together the three controllers that run them. The rigs hold the clips; Build makes actors from
 * them, takes tap areas from those actors for the controllers and returns the finished scene
 * objects. The man and dog are in two rigs, sitting and rising in Table and walking in Leaving.
 * Clips are found by name, so one renamed in a rig must also be renamed where Idling, Reacting or
 * Doing asks for it.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The cafe with its waiter, and the table of the man with the dog.</summary>
public static class Cafe
{
    /// <summary>
    /// ToTable is where the waiter stops in "bring" and where he starts in "bow", so one constant
    /// keeps him from jumping between the two. Pace drives the legs in the walk clip and, negated
    /// in Build, the movement to the left; if the two differed, the feet would slide.
    /// </summary>
    private const double TableY = -3.1, ToTable = 74, Pace = 1.3;

    public static readonly Picture NightTable = new("night-table");

    /// <summary>
    /// Key times run from 0 to 1 over the clip. In "bring" the waiter reaches the table at 0.75 of
    /// 1.3 seconds, about 0.98, and ends with his body at 10 degrees; "bow" opens at the same place
    /// and angle, then mirrors him at 0.55 for the walk back. His cup stays hidden until 0.97 of
    /// "bow", so he returns without it.
    /// </summary>
    public static readonly RigSource Shop = new RigSource("cafe").Shop()
        .Once("bounce", 1.1, m => m.Spring("shop").Wobble("sign", 20).Jiggle("awning", 0.3).Emit("puff*", 10, -70))
        .Once("wave", 1.3, m => m.Squash("box*", (0.15, 0.8), (0.35, 1.7), (0.7, 1.5)).ScaleX("box*", (0.35, 1.5), (0.7, 1.4))
            .Wobble("box*", 14).Emit("heart*", 10, -60))
        .Loop("walk", 2.6, m => m.Patrol("waiter", 56).For("waiter-*", waiter => waiter.Walk(speed: 0.5, times: 3)))
        .Once("pour", 1.5, m => m.Waiter(waiter => waiter.Swap("eyes", "shut", 0.2, 0.8).Show("stream", 0.25, 0.8)
            .Emit("puff*", 6, -36, 0.4)
            .While(0.05, 0.95, pour => pour.Turn("arm", -106).Turn("pot", 126).Move("tray", 4, 26))))
        .Once("bring", 1.3, m => m.Move("waiter", (0.75, ToTable, 16), (1, ToTable, 16)).Waiter(waiter => waiter
            .While(0, 0.8, walk => walk.Walk(speed: 0.5, times: 2)).Turn("body", (0.7, 0), (1, 10)).Emit("puff*", -10, -30)))
        .Once("bow", 2.2, m => m.Move("waiter", (0, ToTable, 16), (0.55, ToTable, 16), (1, 0, 0)).Mirror("waiter", 0.55, 0.98)
            .Waiter(waiter => waiter
                .Hide("cup", 0, 0.97).Turn("body", (0, 10), (0.2, 26), (0.35, 26), (0.5, 0)).Swap("eyes", "happy", 0, 0.5)
                .While(0.55, 1, walk => walk.Walk(speed: 0.5, times: 2))));

    /// <summary>
    /// In "drink" the coffee on the table shows until 0.1 and again from 0.9, and the cup in his
    /// hand shows in between, so the two must keep matching times or he has two cups or none. In
    /// "sit" he lands at 0.7, and the squash at 0.82 follows from that.
    /// </summary>
    public static readonly RigSource Table = new RigSource("table").Resetting()
        .Loop("still-none", 3, m => m.Sway("vase", 4))
        .Once("sit", 1, m => m.Seated().PopIn("man dog", 0, 0.3).Y("man", (0, -30), (0.35, -44), (0.7, 0, Ease.InQuad))
            .Squash("man-body", (0.7, 1), (0.82, 0.88)).For("man-*", man => man.Smile(0.2)))
        .Loop("still-man", 3, m => m.Resting()
            .For("man-*", man => man.While(0.3, 0.8, call => call.Turn("arm-far", -135).Sway("arm-far", 12, 2))))
        .Loop("still-coffee", 3, m => m.Resting().Show("coffee").Emit("puff*", 4, -34))
        .Once("drink", 1.7, m => m.Seated().Show("man dog").Show("coffee", 0, 0.1).Show("coffee", 0.9).Emit("heart*", 0, -44, 0.45)
            .For("man-*", man => man
                .Show("cup", 0.1, 0.9).Turn("arm", (0.1, -70), (0.3, -122), (0.7, -126), (0.9, -70))
                .Turn("head", (0.3, -10), (0.7, -14)).Swap("eyes", "happy", 0.2)))
        .Once("stand", 1.3, m => m.Show("man dog", 0, 0.99).Mirror("man").Turn("man-leg*", (0, -62), (0.3, 0))
            .Hop("man", 22, 0, 0.5).Y("man", (0.2, 0), (0.5, 16), (1, 16))
            .Y("man-hat", (0.4, 0), (0.6, -18), (0.8, -18)).For("man-*", man => man.Smile(0.3).WaveHand(0.3))
            .Hop("dog", 24, 0.2, 0.9).Mirror("dog", 0.5).X("dog", (0.3, 0), (0.8, 36), (1, 36)))
        .Once("tail", 1.2, m => m.For("dog-*", dog => dog.Wagging()));

    public static readonly RigSource Leaving = new RigSource("man-and-dog")
        .Loop("walk", 0.9, m => m.For("man-*", man => man.Walk(Pace).Turn("arm-far", -16).Sway("arm-far", -22))
            .For("dog-*", dog => dog.Trot(Pace, 2)).Bob("lead", 1.5, 2))
        .Once("look", 1.4, m => m.Y("man-hat", (0.2, -22), (0.8, -22)).Turn("man-hat", (0.2, -20), (0.8, -20))
            .For("man-*", man => man.WaveHand().Smile(0.1, 0.9)))
        .Once("tail", 1.2, m => m.For("dog-*", dog => dog.Wagging()));

    public static SceneObject[] Build(double x)
    {
        // The table sits at zero because it goes into the Terrace group below, which carries the
        // real position.
        var (front, top) = (Actor("Cafe", Shop).Standing(x, Street.ShopLine), Actor("Table", Table).At(0, 0, 0.01));
        var (tableX, leaving) = (x + 0.9, Actor("ManAndDog", Leaving).Afoot());
        // The waiter's and the flowers' areas overlap the shop front's, so they need the higher
        // rank to get their own taps.
        var cafe = new CafeController
        {
            storeTapGesture = front.Spot("CafeFront", Area(-2.5, 0, 2.5, 6)),
            waiterTapGesture = front.Spot("Waiter", Area(-2.8, -0.5, -0.5, 2.7), rank: 2),
            flowerTapGesture = front.Spot("CafeFlowers", Area(-2.4, 3, 2.4, 4.3), rank: 2),
            pourAudioClip = Sounds.Pouring,
            bringAudioClip = Sounds.Serving,
            waveAudioClip = Sounds.Bloom,
        };
        // This comes to x + 0.9 + 1.16 = x + 2.06 across and -3.1 - 0.32 = -3.42 up. That height
        // lies inside the band of the End marker, -3.5 to -3.3, so a change to one needs a look at
        // the other.
        var guest = new ManAndDogController
        {
            defaultPosition = Street.Place(tableX + 1.16, TableY - 0.32),
            manTapGesture = leaving.Spot("Guest", Area(-1, 0, 1, 3.2)),
            dogTapGesture = leaving.Spot("WalkingDog", Area(1, -0.3, 3.1, 1.9)),
        };
        // Cafe and table refer to each other, so the cafe's controller is made first and gets its
        // other half here.
        var table = cafe.tableController = new TableController
        {
            manAndDogController = guest,
            cafeController = cafe,
            dogTapGesture = top.Spot("TableDog", Area(-2.4, -0.8, -0.4, 1.1)),
            limitDrinkCount = 1,
            drinkAudioClip = Sounds.Sip,
            standAudioClip = Sounds.Farewell,
            tailAudioClip = Sounds.Woof,
        };
        top.Tappable(Area(-1, -0.1, 2, 2.8)).With(table.Idling("still-none"));
        return
        [
            front.With(cafe.Idling("trade", "sleep").Reacting("bounce", Sounds.Cafe).AtNight("wake", Sounds.Sleepy)
                .DayOnly(cafe.waiterTapGesture)),
            Group("Terrace", top, Still("NightTable", NightTable).Inactive()).Standing(tableX, TableY),
            leaving.Standing(tableX, TableY).Walking(guest.Doing("walk", "look", Sounds.GoodDay), -Pace),
            Street.Marker(ManAndDogController.End, -Street.Wings - 0.4, TableY - 0.4, TableY - 0.2),
        ];
    }

    private static Motion Waiter(this Motion m, Action<Motion> waiter) => m.Show("waiter").For("waiter-*", waiter);

    /// <summary>
    /// The leg angle of -62 is also the first key of "stand"; change both together, or his legs
    /// jump as he gets up.
    /// </summary>
    private static Motion Seated(this Motion m) => m.Mirror("man").Move("man", 0, -6).Turn("man-leg*", -62);

    /// <summary>
    /// Seated poses the man without showing him, so the resting clips must show man and dog
    /// themselves.
    /// </summary>
    private static Motion Resting(this Motion m) =>
        m.Seated().Show("man dog").For("man-*", man => man.Idle().Sway("leg", 8, 2)).Sway("dog-tail", 10, 3);

    private static Motion Wagging(this Motion m) =>
        m.Sway("tail", 34, 6).Hop("body", 16, times: 2).Wobble("ear", 30).Pulse("tongue", 0.25, 4).Swap("eyes", "happy")
            .Emit("heart*", 10, -50);
}
