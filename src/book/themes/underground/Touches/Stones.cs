namespace Vanelda.Underground;

/// <summary>Makes the stones that fingers turn up, each in one of the numbered skins.</summary>
public static class Stones
{
    public const int Kinds = 40;

    public static SceneObject Make(SceneObject template, string name, Vector3 position)
    {
        var stone = template.Instantiate(position);
        stone.Name = name;
        stone.Require<Skeleton>().Skin = $"{Dice.Range(1, Kinds + 1)}";
        return stone;
    }
}
