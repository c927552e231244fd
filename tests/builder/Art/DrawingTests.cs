/*
 * Draws small SVG figures through Studio, bakes them and checks the geometry or the pixels that
 * come out. Geometry is read from the baked Rig or its source, colours from the picture that Look
 * renders. Expected values rest on one scale: 50 SVG pixels make one world unit, and y turns
 * upward. xUnit builds a new instance for each case, so each draws into its own folder.
 */
using Vanelda.Kit;
using static Vanelda.Tests.Studio;

namespace Vanelda.Tests;

public sealed class DrawingTests : IDisposable
{
    private const string Square = "<rect width='40' height='40'/>";
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Bones_marks_and_bounds_follow_transforms_into_world_units()
    {
        // The group around the arm shifts x by 100 and mirrors it, so the pivot's 25 lands on 100
        // - 25 = 75, or 1.5 units, and the mark's -50 on 150, or 3 units.
        var source = studio.Rig("""
            <g id='body' data-pivot='0 -50'><rect x='-50' y='-100' width='100' height='100'/>
              <g transform='translate(100 0) scale(-1 1)'>
                <g id='arm' data-pivot='25 -100' data-hidden=''><rect y='-150' width='25' height='50'/></g>
                <circle id='hand' data-mark='' cx='-50' cy='-25' r='500'/>
              </g>
            </g>
            """);
        Assert.Equal(
            [("root", -1, new Vector2(0, 0), false), ("body", 0, new(0, 1), false), ("arm", 1, new(1.5f, 2), true)],
            Bake<Rig>(source).Bones.Select(bone => (bone.Name, bone.Parent, bone.Pivot, bone.Hidden)));
        // The body alone gives these bounds: neither the hidden arm, which reaches up to (2, 3),
        // nor the mark with its radius of 500 widens them.
        Assert.Equal(new Rect(-1, 0, 2, 2), source.Bounds);
        Assert.Equal(new Rect(1.5f, 2, .5f, 1), source.BoundsOf("arm"));
        Assert.Equal(new Vector2(3, .5f), source.Mark("hand"));
        // A part baked by itself is measured from its own pivot. The arm's box starts at that
        // pivot, (1.5, 2), so it starts at zero here, still mirrored.
        Assert.Equal(
            new Rect(0, 0, .5f, 1), Bake<Sprite>(new Picture("arm", studio.Code) { File = "figure", Part = "arm" }).Bounds);
    }

    [Fact]
    public void A_bone_splits_its_siblings_into_pieces_in_document_order_and_only_the_first_swap_shows()
    {
        var source = studio.Rig("""
            <rect width='120' height='40' fill='red'/><rect y='50' width='40' height='40' fill='red'/>
            <g id='face' data-pivot='0 0'>
              <rect data-swap='calm' x='40' width='80' height='40' fill='lime'/><rect data-swap='cross' width='120' height='40'/>
            </g>
            <rect x='80' width='40' height='40' fill='blue'/>
            """);
        // The two red shapes share one slot of the root. The bone comes between them and the blue
        // shape, which therefore needs a second root slot to stay on top. -1 marks a slot that
        // belongs to no swap.
        Assert.Equal([(0, -1), (1, 0), (1, 1), (0, -1)], Bake<Rig>(source).Slots.Select(slot => (slot.Bone, slot.ShownFor)));
        var at = Look(source);
        // The black 'cross' would cover this point, so red shows that it is not drawn.
        AssertColor("#F00", at(20, 20));
        AssertColor("#0F0", at(60, 20));
        AssertColor("#00F", at(100, 20));
    }

    /// <summary>
    /// Half-clear blue over white leaves 127 of red and green, and the style must beat the fill
    /// attribute. Group opacity applies once to both squares together; applied to each, it would
    /// give about #3F3F3F. The clip circle of radius 10 misses the point, so the white ground
    /// stays. The sky is 41 wide so that the pixel's centre, 20.5, lies midway between red and
    /// blue.
    /// </summary>
    [Theory]
    [InlineData("<g fill='#00F'><g><rect width='40' height='40'/></g></g>", "#00F")]
    [InlineData("<rect width='40' height='40' fill='red' style='fill: #0000FF80'/>", "#7F7FFF")]
    [InlineData("<g opacity='.5'>" + Square + Square + "</g>", "#7F7F7F")]
    [InlineData("<clipPath id='c'><circle r='10'/></clipPath><g clip-path='url(#c)'>" + Square + "</g>", "#FFF")]
    [InlineData("<path d='M0 20h40' stroke='red' stroke-width='20' fill='none'/>", "#F00")]
    [InlineData("<use href='parts.svg#dot' x='20' y='20' color='#0F0'/>", "#0F0")]
    [InlineData("<use href='parts.svg#sky'/>", "#7F007F")]
    public void Paints_as_svg_does(string body, string color)
    {
        studio.Draw("parts", """
            <linearGradient id='fade'><stop stop-color='red'/><stop offset='100%' stop-color='blue'/></linearGradient>
            <circle id='dot' r='12' fill='currentColor'/><rect id='sky' width='41' height='40' fill='url(#fade)'/>
            """);
        AssertColor(color, Look(studio.Rig(body))(20, 20));
    }

    [Fact]
    public void Skins_choose_elements_recolour_and_wash_all_but_what_glows()
    {
        // The drawing names only 'day' and 'night'. 'grey' is added in code, so it shows the
        // elements of 'day', the first skin, with red recoloured.
        var source = studio.Rig("""
            <rect width='40' height='40' fill='#F00'/>
            <rect x='50' width='40' height='40' fill='#0F0' data-skin='day'/>
            <rect x='100' width='40' height='40' fill='#FF0' data-skin='night' data-glow=''/>
            <g id='lamp' data-pivot='0 0'><rect y='50' width='40' height='40' data-glow=''/></g>
            """).Skin("night", new Wash("#00F", "#00F", 1)).Skin("grey", "#F00>#888");
        var rig = Bake<Rig>(source);
        Assert.Equal(["day", "night", "grey"], rig.Skins);
        Assert.Single(rig.Slots[1].Pictures.Distinct());
        // White means that the skin leaves the shape out. The points lie at x = 20, 70 and 120,
        // one in each square of the top row.
        foreach (var (skin, colors) in new[] { ("day", "#F00 #0F0 #FFF"), ("night", "#00F #FFF #FF0"), ("grey", "#888 #0F0 #FFF") })
        {
            var at = Look(source, skin);
            Assert.All(colors.Split(' ').Index(), color => AssertColor(color.Item, at(20 + 50 * color.Index, 20)));
        }
    }

    [Fact]
    public void Scatter_keeps_its_copies_apart_inside_the_shape_and_along_spaces_them_evenly()
    {
        const string dot = "<defs><circle id='dot' r='1' data-finish='none'/></defs>";
        Vector2[] Places(string guide) =>
            [.. Bake<Rig>(studio.Rig(dot + guide)).Slots.Select(slot => slot.Pictures[0]!.Bounds.Center)];

        var inside = Places("<circle r='100' data-scatter='#dot' data-count='20'/>");
        Assert.Equal(20, inside.Length);
        Assert.All(inside, place => Assert.InRange(place.Length(), 0, 2));
        // Each place matches itself, so a single match means that no other copy is nearer than
        // 0.25 units.
        Assert.All(inside, place => Assert.Single(inside, other => Vector2.Distance(place, other) < .25f));
        Assert.Equal([0, 1, 2, 3],
            Places("<path d='M0 0h150' data-along='#dot' data-gap='50'/>").Select(place => MathF.Round(place.X, 2)));
    }

    [Theory]
    [InlineData("<g>", "does not match")]
    [InlineData("<path id='tail' d='M0 0C1 2'/>", "id=\"tail\"")]
    [InlineData("<rect width='1' height='1' fill='#12'/>", "'#12' is not a colour")]
    [InlineData("<use href='#nothing'/>", "#nothing")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "uses itself")]
    [InlineData("<g id='leg' data-pivot='0 0'/><g id='leg' data-pivot='9 0'/>", "already a bone 'leg'")]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("<rect width='90000' height='90000'/>", "cannot be baked")]
    public void A_mistake_stops_the_bake_with_file_and_name(string body, string told)
    {
        var message = Assert.Throws<ContentException>(() => Bake<Rig>(studio.Rig(body))).Message;
        Assert.Contains("figure.svg", message);
        Assert.Contains(told, message);
    }
}
