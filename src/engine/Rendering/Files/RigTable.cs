/*
 * Turns a rig into bytes and back. Write and Read must go through the same fields in the same
 * order and with the same types, as the data holds no names or offsets. Read continues where
 * SpriteTable.Read left the shared reader, and needs its sprites because slots refer to them by
 * index. An index out of range throws a FormatException, which ArtFiles.Read reports as a damaged
 * entry.
 */
namespace Vanelda.Engine;

/// <summary>The part of a rig's entry that follows its sprites: skins, bones, slots and animations.</summary>
public static class RigTable
{
    /// <summary>
    /// Stands for a bone without a parent and for a skin that has no sprite in a slot.
    /// </summary>
    private const int None = -1;

    /// <param name="slots">For each slot, the index of its sprite in each skin, or -1.</param>
    public static byte[] Write(Rig rig, IReadOnlyCollection<(int Bone, int ShownFor, int[] Sprites)> slots)
    {
        using var writer = new ArtWriter();
        writer.List(rig.Skins, writer.Write);
        writer.List(rig.Bones, bone =>
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            writer.Numbers(bone.Pivot.X, bone.Pivot.Y);
            writer.Write(bone.Hidden);
            writer.List(bone.Swaps, writer.Write);
            writer.Write(bone.ShownFor);
        });
        // The sprites carry no count of their own, because Read takes one for each skin, so every
        // array must be as long as rig.Skins. With two skins, bone 3, sprites 5 and -1 and a
        // ShownFor of 0 are written as 3, 5, -1, 0.
        writer.List(slots, slot => Array.ForEach([slot.Bone, .. slot.Sprites, slot.ShownFor], writer.Write));
        writer.List(rig.Animations, animation => Write(writer, animation));
        writer.List(rig.Ambient, animation => Write(writer, animation));
        return writer.ToArray();
    }

    internal static Rig Read(ArtReader reader, string name, Sprite[] sprites)
    {
        var skins = reader.List(_ => reader.ReadString(), least: 1);
        // A parent must come before its children: bone 2 may name only -1, 0 or 1. This also rules
        // out cycles.
        var bones = reader.List(
            i => new Bone(
                reader.ReadString(),
                reader.Index(i, None),
                reader.Point(),
                reader.ReadBoolean(),
                reader.List(_ => reader.ReadString()),
                reader.ReadInt32()),
            least: 1);
        // The initializers run in the order in which they stand, which is the order of the data,
        // so moving one breaks the reading. A sprite index of -1 becomes null through
        // ElementAtOrDefault.
        return new Rig(name)
        {
            Skins = skins,
            Bones = bones,
            Slots = reader.List(_ => new Slot(
                reader.Index(bones.Length),
                Array.ConvertAll(skins, _ => sprites.ElementAtOrDefault(reader.Index(sprites.Length, None))),
                reader.ReadInt32())),
            Animations = reader.List(_ => ReadAnimation(reader, bones.Length)),
            Ambient = reader.List(_ => ReadAnimation(reader, bones.Length)),
        };
    }

    /// <summary>
    /// The overload of Write follows from each property's type, so changing a type changes the
    /// layout that ReadAnimation expects.
    /// </summary>
    private static void Write(ArtWriter writer, RigAnimation animation)
    {
        writer.Write(animation.Name);
        writer.Write(animation.Duration);
        writer.Write(animation.Loops);
        writer.Write(animation.Cuts);
        writer.List(animation.Timelines, timeline =>
        {
            writer.Write(timeline.Bone);
            writer.Write((int)timeline.Property);
            writer.List(timeline.Curve.Keys, key =>
            {
                writer.Numbers(key.Time, key.Value);
                writer.Write((byte)key.Ease);
            });
        });
        writer.List(animation.Events, happening =>
        {
            writer.Write(happening.Time);
            writer.Write(happening.Name);
        });
    }

    /// <summary>
    /// Bones must exist in the rig, properties run up to and including BoneProperty.Order, and a
    /// curve needs at least one key.
    /// </summary>
    private static RigAnimation ReadAnimation(ArtReader reader, int bones) => new(
        reader.ReadString(),
        reader.Number(),
        reader.ReadBoolean(),
        reader.ReadBoolean(),
        reader.List(_ => new Timeline(
            reader.Index(bones),
            (BoneProperty)reader.Index((int)BoneProperty.Order + 1),
            new Curve(reader.List(_ => new Keyframe(reader.Number(), reader.Number(), (Ease)reader.ReadByte()), least: 1)))),
        reader.List(_ => new RigEvent(reader.Number(), reader.ReadString())));
}
