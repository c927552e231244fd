/*
 * Numbers the layers and pairs each number with a bit mask that has just that layer's bit set. Use
 * the plain number where one layer is meant, and join masks with | where several are. Named finds
 * a number by reflection over the public constants here, so the constants' identifiers serve as
 * lookup keys: they are case-sensitive, and an unknown one throws an ArgumentException.
 */
namespace Vanelda;

/// <summary>The layers of the book's scenes, each with its mask.</summary>
public static class LayerName
{
    /// <summary>
    /// A mask is 1 shifted by the layer's number, so Default gives 1 and UI, layer 5, gives 32. The
    /// numbers have gaps: 3, 6, 7 and 9 are not assigned here.
    /// </summary>
    public const int Default = 0, DefaultMask = 1 << Default;
    public const int TransparentFX = 1, TransparentFXMask = 1 << TransparentFX;
    public const int IgnoreRaycast = 2, IgnoreRaycastMask = 1 << IgnoreRaycast;
    public const int Water = 4, WaterMask = 1 << Water;
    public const int UI = 5, UIMask = 1 << UI;
    public const int TouchEffects = 8, TouchEffectsMask = 1 << TouchEffects;
    /// <summary>
    /// Named looks up this exact spelling, so renaming the constant would break callers that pass
    /// the name as text.
    /// </summary>
    public const int CollideRayer1 = 10, CollideRayer1Mask = 1 << CollideRayer1;
    public const int CollideRayer2 = 11, CollideRayer2Mask = 1 << CollideRayer2;
    public const int CollideRayer3 = 12, CollideRayer3Mask = 1 << CollideRayer3;
    public const int CollideRayer4 = 13, CollideRayer4Mask = 1 << CollideRayer4;
    public const int CollideRayer5 = 14, CollideRayer5Mask = 1 << CollideRayer5;
    public const int Layer1 = 15, Layer1Mask = 1 << Layer1;
    public const int Layer2 = 16, Layer2Mask = 1 << Layer2;
    public const int Layer3 = 17, Layer3Mask = 1 << Layer3;
    public const int Layer4 = 18, Layer4Mask = 1 << Layer4;
    public const int Layer5 = 19, Layer5Mask = 1 << Layer5;
    /// <summary>
    /// Backgrounds lie 5 above their plain layer and characters 10 above: Layer1 is 15,
    /// Layer1Background 20 and Layer1Character 25. Keep the three runs in step when renumbering.
    /// </summary>
    public const int Layer1Background = 20, Layer1BackgroundMask = 1 << Layer1Background;
    public const int Layer2Background = 21, Layer2BackgroundMask = 1 << Layer2Background;
    public const int Layer3Background = 22, Layer3BackgroundMask = 1 << Layer3Background;
    public const int Layer4Background = 23, Layer4BackgroundMask = 1 << Layer4Background;
    public const int Layer5Background = 24, Layer5BackgroundMask = 1 << Layer5Background;
    public const int Layer1Character = 25, Layer1CharacterMask = 1 << Layer1Character;
    public const int Layer2Character = 26, Layer2CharacterMask = 1 << Layer2Character;
    public const int Layer3Character = 27, Layer3CharacterMask = 1 << Layer3Character;
    public const int Layer4Character = 28, Layer4CharacterMask = 1 << Layer4Character;
    /// <summary>
    /// The highest layer here; its mask, 536870912, still fits a positive int.
    /// </summary>
    public const int Layer5Character = 29, Layer5CharacterMask = 1 << Layer5Character;

    /// <summary>The layer of that name.</summary>
    public static int Named(string name) =>
        typeof(LayerName).GetField(name)?.GetRawConstantValue() as int?
            ?? throw new ArgumentException($"There is no layer {name}.");
}
