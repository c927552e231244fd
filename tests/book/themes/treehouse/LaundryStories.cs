/*
 * Follows the washer boy and girl of the treehouse as they hang out washing and fetch it in. Each
 * outing takes a walker from one house to the other, so the order of outings decides who is behind
 * which door. Stories steer this by taking a child off a house's list before a tap and putting it
 * back afterwards. The line holds up to four pieces, shown on animation tracks 10 to 13.
 */
using Vanelda.Treehouse;

namespace Vanelda.Tests;

public sealed class LaundryStories : TreehouseTest
{
    public LaundryStories() => GrowVillage();

    private LaundryManager Yard => Find<LaundryManager>();

    private HouseLaundryController Houses => Yard.houseLaundryController;

    /// <summary>
    /// Reached through the houses' own reference, so he can be set up while he is still indoors.
    /// </summary>
    private KobitoLaundryController Boy => Houses.kobitoBoyObject.Require<KobitoLaundryController>();

    [Fact]
    public void The_boy_hangs_out_washing_that_flaps_and_then_fetches_it_in()
    {
        Boy.ratioSheetLaundryType = 0;
        Outing("RightDoor");
        Assert.Empty(Yard.currentLaundryItems);

        // The first outing took the boy to the left house, where the girl lives too. With her off
        // the list, he must be the one who comes out.
        Houses.leftHouseKobitoObjects.Remove(Houses.kobitoGirlObject);
        Outing("LeftDoor");
        Assert.Equal(["still-b1", "still-b2", "still-b3"], Pieces().Skip(1));
        Tap("Line");
        Assert.Single(Pieces(), piece => piece?.StartsWith("flap-b") == true);

        Outing("RightDoor");
        Assert.Equal(["none-b1", "none-b2", "none-b3"], Pieces().Skip(1));
        Tap("Line");
        Assert.Equal("bounce", AnimationOf("Line"));
    }

    [Fact]
    public void The_boy_takes_in_the_girls_sheet_along_with_his_clothes()
    {
        // Both have been out once with empty hands, and so have changed houses.
        Outing("LeftDoor");
        // The girl has just crossed to the boy's house. Leaving her out sends him across next, and
        // the two have then changed places.
        Houses.rightHouseKobitoObjects.Remove(Houses.kobitoGirlObject);
        Outing("RightDoor");
        Houses.rightHouseKobitoObjects.Add(Houses.kobitoGirlObject);
        (Yard.currentLaundryType, Boy.ratioSheetLaundryType) = (LaundryManager.LaundryType.Sheet, 0);

        Outing("RightDoor");
        Outing("LeftDoor");
        // The girl's one sheet and the boy's three clothes make four.
        Assert.Equal(4, Yard.currentLaundryItems.Count);

        Outing("RightDoor");
        Assert.Empty(Yard.currentLaundryItems);
    }

    [Fact]
    public void While_the_girls_clothes_hang_only_she_comes_out_and_a_tap_trips_her()
    {
        Outing("LeftDoor");
        Houses.rightHouseKobitoObjects.Remove(Houses.kobitoBoyObject);
        Outing("RightDoor");
        Houses.rightHouseKobitoObjects.Add(Houses.kobitoBoyObject);
        Assert.Equal(["still-g1", "still-g2", "still-g3"], Pieces().Skip(1));

        // The boy is at home here, but the girl's clothes are on the line, so the door only opens
        // a little and nobody comes.
        Tap("RightDoor");
        Assert.Equal("door-little", AnimationOf("RightDoor"));
        WaitUntil(() => !Houses.wait);
        Tap("LeftDoor");
        Wait(1);
        var girl = Find<KobitoLaundryController>("WasherGirl");
        TapWhenFree(girl);
        Assert.Equal("stumble", girl.skeletonAnimation.AnimationName());
        WaitUntil(() => !girl.SceneObject.IsActive);
        Assert.Empty(Yard.currentLaundryItems);
    }

    [Fact]
    public void Taps_on_a_walker_who_is_going_in_do_not_keep_him_out()
    {
        Outing("RightDoor");
        Houses.leftHouseKobitoObjects.Remove(Houses.kobitoGirlObject);
        Tap("LeftDoor");
        Wait(3);
        WaitUntil(() => Houses.wait);
        Wait(0.7);
        // The tap comes when he is already going in, and he must be gone within two seconds all
        // the same.
        Tap(Boy);

        WaitUntil(() => !Boy.SceneObject.IsActive, limit: 2);
    }

    [Fact]
    public void A_piece_that_was_flapped_and_taken_in_stays_in_when_the_next_is_hung()
    {
        // Calls the yard directly, without a walker, so that single pieces can be hung and taken
        // at chosen moments.
        Yard.AnimateHangOut(LaundryManager.LaundryItem.ClotheRight);
        Wait(1);
        Tap("Line");
        Assert.Equal("flap-b1", AnimationOf("Line", 11));
        Yard.AnimateTaking(LaundryManager.LaundryItem.ClotheRight);
        Assert.False(Yard.laundryController.wait);

        Yard.AnimateHangOut(LaundryManager.LaundryItem.ClotheLeft);
        Wait(2);
        // The right piece sits on track 11 and the left on track 13. The right one must stay at
        // none although it was still flapping when it was taken; null marks a track that was never
        // used.
        Assert.Equal([null, "none-b1", null, "still-b3"], Pieces());
    }

    private IEnumerable<string?> Pieces() => Enumerable.Range(10, 4).Select(track => AnimationOf("Line", track));

    /// <summary>
    /// Plays one full outing. It checks that exactly one walker is out after a second, then returns
    /// only when nobody is outside and the houses take taps again, so that calls can follow one
    /// another.
    /// </summary>
    private void Outing(string door)
    {
        WaitUntil(() => CanTap(door));
        Tap(door);
        Wait(1);
        Assert.Single(FindAll<KobitoLaundryController>());
        WaitUntil(() => FindAll<KobitoLaundryController>().Count == 0 && !Houses.wait);
    }
}
