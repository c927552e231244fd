namespace Vanelda.Space;

/// <summary>The dwarves of a planet, who all jump at a tap and make it bounce.</summary>
public sealed class DwarvesController : Plaything
{
    public Skeleton[] dwarfSkeletons = new Skeleton[6];
    public string tapDwarfAnimationName = "", waitDwarfAnimationName = "";
    public AudioClip? tapAudioClip;
    public PlanetController planetController = null!;

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PlaySe(tapAudioClip);
        planetController.BouncePlanet();
        foreach (var dwarf in dwarfSkeletons)
        {
            // A tap in mid-jump must not leave a second handler behind.
            dwarf.Completed -= Land;
            dwarf.Completed += Land;
            dwarf.Once(tapDwarfAnimationName);
        }
    }

    private void Land(TrackEntry jump)
    {
        foreach (var dwarf in dwarfSkeletons)
        {
            dwarf.Completed -= Land;
            dwarf.Loop(waitDwarfAnimationName);
        }
    }
}
