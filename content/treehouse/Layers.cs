namespace Vanelda.Content.Treehouse;

/// <summary>Who meets what. The little people pass through each other, and tap areas meet nothing.</summary>
public static class Layers
{
    public const int Street = 11, TapArea = 12;

    public const int Walker = LayerName.Layer1Character;

    /// <summary>
    /// Whoever a tap on a landing brings is put on the ramblers' layer, which alone meets the ends of the stroll that each
    /// landing marks out.
    /// </summary>
    public const int Landing = LayerName.Layer2, Rambler = LayerName.Layer2Character, Stroll = 30;

    /// <summary>For those who keep to a stretch of their own, and for what marks it out.</summary>
    public const int Loner = 13, Stretch = 14;
    public const int Windfall = 20, Meadow = 21;

    public static LayerMatrix Matrix() => new LayerMatrix()
        .Only(Walker, Street).Only(Street, Walker, Rambler).Only(Rambler, Street, Stroll).Only(Stroll, Rambler).Only(TapArea)
        .Only(Loner, Stretch).Only(Windfall, Meadow);
}
