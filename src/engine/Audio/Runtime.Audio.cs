/*
 * Gives each runtime a mixer of its own, created with it.
 */
namespace Vanelda.Engine;

public sealed partial class Runtime
{
    public Mixer Audio { get; } = new();
}
