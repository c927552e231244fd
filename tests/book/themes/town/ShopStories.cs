/*
 * Plays the scenes at the town's shops: bakery, clothing store, cake shop, flower errand and café
 * table. Each scene is a chain in which a tap starts one animation and the next tap counts only
 * after a certain rest is reached, so waits by animation name or position stand between the taps.
 * Several stories let night or morning break into such a chain, and then check that the scene
 * starts afresh and that nothing of the old one carries on.
 */
using Vanelda.Town;

namespace Vanelda.Tests;

public sealed class ShopStories : TownTest
{
    [Fact]
    public void By_day_the_bakery_goes_on_with_its_door_or_its_cat()
    {
        HashSet<string> sequels = [];
        for (var i = 0; i < 10; i++)
        {
            // Emptied each round, so that the single sequel found below belongs to this tap and
            // not to an earlier one.
            Sounds.Clear();
            TapWhenClear("BakeryFront");
            Wait(2.6);
            sequels.Add(Assert.Single(Sounds, sound => sound is "opening" or "closing" or "cat-yawn"));
        }

        // Ten rounds must have brought both the door and the cat. A closing may turn up as well,
        // but it is not required.
        Assert.Superset(new HashSet<string> { "opening", "cat-yawn" }, sequels);
    }

    [Fact]
    public void The_roof_cat_finishes_its_round_before_it_sleeps_and_the_shop_wakes_it()
    {
        Tap("RoofCat");
        Assert.Equal("cat_walk", AnimationOf("ClothingStore", 20));
        WaitFor("ClothingStore", "cat_sleep", track: 20, limit: 4);
        TapWhenClear("ClothingStoreFront");
        WaitFor("ClothingStore", "cat_awake", track: 20, limit: 1.2);
    }

    [Fact]
    public void The_bird_flies_to_the_roof_and_back()
    {
        foreach (var (spot, perch) in new[] { ("Birdcage", "look-roof"), ("CakeRoof", "look-birdcage") })
        {
            // A tap need not make the bird fly, so up to twenty are tried, and the loop ends as
            // soon as the bird looks out from the other perch.
            for (var tries = 0; tries < 20 && AnimationOf("CakeShop", 30) != perch; tries++)
            {
                TapWhenClear(spot);
                Wait(1.6);
            }

            Assert.Equal(perch, AnimationOf("CakeShop", 30));
        }
    }

    [Fact]
    public void The_cake_shop_lets_out_one_woman_at_a_time_even_after_an_opening_that_night_cut_short()
    {
        Tap("Sun");
        Wait(0.6);
        // The door is tapped 0.6 seconds after the sun, while the change is under way. The two
        // full visits that follow prove that this broken opening does not block the door.
        Tap("CakeShopDoor");
        Wait(3);
        for (var visit = 0; visit < 2; visit++)
        {
            TapWhenClear("CakeShopDoor");
            Assert.Equal("open", AnimationOf("CakeShopDoor"));
            WaitUntil(() => XOf("Customer") > 8);
            // With a woman still outside, the door opens only halfway. Waiting for her to be gone
            // lets the next round expect a full opening again.
            TapWhenClear("CakeShopDoor");
            Assert.Equal("half-open", AnimationOf("CakeShopDoor"));
            WaitUntil(() => FindAll("Customer").Count == 0);
        }
    }

    [Fact]
    public void The_young_man_fetches_a_flower_presents_it_and_both_start_over()
    {
        // The second meeting needs both of them back in their first state, which is what it tests.
        for (var meeting = 0; meeting < 2; meeting++)
        {
            WaitFor("YoungMan", "still-none");
            TapWhenClear("YoungMan");
            var start = XOf("YoungWoman");
            Wait(0.5);
            Assert.True(XOf("YoungWoman") < start, "She sets off towards him.");
            WaitFor("YoungMan", "still-flower");
            TapWhenClear("YoungMan");
            Assert.Equal(("still-flower-wave", "wave"), (AnimationOf("YoungMan"), AnimationOf("YoungWoman")));
            WaitFor("YoungWoman", "stop-none");
            TapWhenClear("YoungMan");
            WaitFor("YoungWoman", "walk-flower", limit: 3.2);
            WaitUntil(() => XOf("YoungWoman") > 19);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_ends_the_young_mans_errand(bool sentAtNight)
    {
        // Both cases end by day. Sent at night, he goes through night, errand, morning; sent by
        // day, through errand, night, morning.
        if (sentAtNight)
        {
            Switch();
        }

        WaitFor("YoungMan", "still-none");
        TapWhenClear("YoungMan");
        if (sentAtNight)
        {
            // The keeper has no flowers at night, so he waits at the shop until the morning.
            WaitUntil(() => Find<FlowerShopController>().Sealing, limit: 5);
        }

        Switch();
        Assert.True(XOf("YoungMan") < -15);
        if (!sentAtNight)
        {
            Switch();
        }

        // Gives a leftover step of the errand time to show itself, as a purchase or a changed
        // state.
        Wait(12);
        Assert.DoesNotContain("bought", Sounds);
        Assert.Equal(YoungManController.YoungManState.still_none, Find<YoungManController>().youngManState);
    }

    [Fact]
    public void A_switch_just_as_she_leaves_does_not_send_him_after_her()
    {
        WaitFor("YoungMan", "still-none");
        TapWhenClear("YoungMan");
        WaitFor("YoungWoman", "stop-none");
        TapWhenClear("YoungMan");
        WaitFor("YoungWoman", "flower");
        Wait(1.1);
        Switch();
        Assert.True(XOf("YoungMan") > Find<YoungManController>().defaultPosition.X + 2.5);
    }

    [Fact]
    public void A_guest_sits_is_served_drinks_and_leaves_with_his_dog()
    {
        // Each row holds the animation seen right after the tap and the rest that must follow. The
        // second tap leaves the table at still-man, and the coffee appears on it only later.
        foreach (var (move, rest) in new[] { ("sit", "still-man"), ("still-man", "still-coffee"), ("drink", "still-coffee") })
        {
            TapTable();
            Assert.Equal(move, AnimationOf("Table"));
            WaitFor("Table", rest, limit: 6);
        }

        Assert.Empty(FindAll("ManAndDog"));
        TapTable();
        WaitFor("Table", "still-none", limit: 2);
        WaitUntil(() => XOf("ManAndDog") < 0);
        TapWhenClear("Guest");
        TapWhenClear("WalkingDog");
        Assert.Equal(("look", "tail"), (AnimationOf("ManAndDog"), AnimationOf("ManAndDog", 10)));
        WaitUntil(() => FindAll("ManAndDog").Count == 0);
    }

    /// <summary>
    /// The number says how many taps the visit gets before night falls, and the rest names the move
    /// to interrupt. With 2, "Cafe", 10, "pour", the guest has sat down, coffee is ordered, and
    /// night comes while track 10 of the café pours.
    /// </summary>
    [Theory]
    [InlineData(1, "Table", 0, "sit")]
    [InlineData(2, "Table", 0, "still-man")]
    [InlineData(2, "Cafe", 10, "pour")]
    [InlineData(2, "Cafe", 10, "bring")]
    [InlineData(3, "Table", 0, "drink")]
    [InlineData(4, "Table", 0, "stand")]
    public void A_visit_that_night_interrupts_is_forgotten_by_morning(int taps, string who, int track, string move)
    {
        var table = Find<TableController>();
        for (var i = 0; i < taps; i++)
        {
            // A tap made while the table is busy would not count as a step, and the visit would be
            // interrupted at the wrong stage.
            WaitUntil(() => !table.wait);
            TapTable();
        }

        WaitFor(who, move, track);

        // At once, since the sun's fade would outlast the shorter moves.
        Manager.Night();
        Wait(1);
        Switch();
        // Long enough for steps left over from the broken visit to disturb the table, before it
        // must prove empty and take a new guest.
        Wait(8);
        Assert.Equal("still-none", AnimationOf("Table"));
        TapTable();
        Assert.Equal("sit", AnimationOf("Table"));
    }

    private void TapTable() => TapWhenClear("Table");
}
