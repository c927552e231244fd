namespace Vanelda.Content.Treehouse;

/// <summary>Who meets what. The little people pass through each other, and tap areas meet nothing.</summary>
public static class Layers
{
    public const int Street = 11, TapArea = 12;

    /// <summary>Whoever a tap on a landing brings is put on the walkers' layer.</summary>
    public const int Landing = LayerName.Layer1, Walker = LayerName.Layer1Character;

    /// <summary>For those who keep to a stretch of their own, and for what marks it out.</summary>
    public const int Loner = 13, Stretch = 14;
    public const int Windfall = 20, Meadow = 21;

    public static LayerMatrix Matrix() => new LayerMatrix()
        .Only(Walker, Street).Only(Street, Walker).Only(TapArea).Only(Loner, Stretch).Only(Windfall, Meadow);
}
