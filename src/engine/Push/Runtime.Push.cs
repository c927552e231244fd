/*
 * Makes the runtime's push client on first access, through Own.
 */
namespace Vanelda.Engine;

public sealed partial class Runtime
{
    public PushClient Push => field ??= Own(new PushClient(this));
}
