/*
 * Gives a rig empty lists of animations, whatever its bones.
 */
namespace Vanelda.Kit;

public sealed partial class RigSource
{
    internal (RigAnimation[] Animations, RigAnimation[] Ambient) Animate(Bone[] bones) => ([], []);
}
