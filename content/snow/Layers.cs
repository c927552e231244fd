namespace Vanelda.Content.Snow;

/// <summary>Who meets whom. People meet the edges, sleighs their slope and nuts the ground; the rest is only looked for.</summary>
public static class Layers
{
    public const int Sleighs = LayerName.CollideRayer1, Slope = LayerName.CollideRayer2;
    public const int Nuts = LayerName.CollideRayer3, NutGround = LayerName.CollideRayer4;
    public const int Touch = LayerName.CollideRayer5, Obstacles = LayerName.Layer1Background;

    /// <summary>What is spawned on the playground's layer lands on the people's.</summary>
    public const int Playground = LayerName.Layer1, People = LayerName.Layer1Character;

    public static SceneObject Matrix() => new("Layers", new LayerMatrix()
        .Only(Sleighs, Slope).Only(Slope, Sleighs).Only(Nuts, NutGround).Only(NutGround, Nuts).Only(Touch).Only(Obstacles));
}
