using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>Equips those who travel along the lane, or through the sky above it.</summary>
public static class Lane
{
    public const int Obstacles = 20;

    /// <summary>The ground close to the houses, where nobody may walk.</summary>
    public const string Yard = "Yard";

    private const double SmallestTarget = 2.6;

    /// <summary>A little smaller than the Santas of the sleigh, so that a lane full of them still leaves room between.</summary>
    private const double VisitorSize = 0.9;
    private const float FirstRow = -3.3f, VeeringSpeed = 1.4f, LookAhead = 1.6f;

    /// <summary>A figure on its rig's first loop, which answers a tap with the second animation.</summary>
    /// <param name="size">Its scale; the target for a finger stays as large.</param>
    public static SceneObject Walker(string name, RigSource rig, WalkerBase controller, double speed, Sound? sound,
        double halfWidth = 1.1, double size = 1)
    {
        // Centred, so that turning round does not carry it out of a trigger and in again.
        var reach = Rect.Around(rig.Bounds.Center with { X = 0 },
            Point(2 * halfWidth / size, Math.Max(rig.Bounds.Size.Y, SmallestTarget / size)));
        (controller.waitAnimationName, controller.tapAnimationName) = (rig.AnimationNames.First(), rig.AnimationNames.ElementAt(1));
        (controller.defaultTapAudioClip, controller.tapAudioClip) = (Sounds.Tap, sound == null ? null : (AudioClip)sound);
        (controller.groundLayer, controller.monitorDistance) = (1 << Obstacles, LookAhead);
        controller.defaultVelocity = Point(speed, controller is Drifter ? 0 : VeeringSpeed);
        return Actor(name, rig).At(0, 0, Depths.Lane).Scaled(size).Tappable(reach)
            .With(Body.Floating(), controller, new PositionToDepth());
    }

    /// <summary>A walker whom taps bring in, and who steps out of the yard if that is where he lands.</summary>
    public static Role Visitor(string name, RigSource rig, WalkerBase controller, double speed, Sound? sound,
        double halfWidth = 1.1)
    {
        var feet = new CircleCollider { Radius = 0.1f, IsTrigger = true };
        (controller.collider2D, controller.colliderName, controller.colliderPositionY) = (feet, Yard, FirstRow);
        return new Role(Walker(name, rig, controller, speed, sound, halfWidth, VisitorSize).With(feet)).AtMost(1);
    }

    public static Role Flier(string name, RigSource rig, SkyWalker controller, double speed, Sound sound)
    {
        (controller.minPositionY, controller.maxPositionY) = (3.2f, 5.4f);
        return new Role(Walker(name, rig, controller, speed, sound, halfWidth: 1.5).At(0, 0, Depths.Fliers).Scaled(0.85)).AtMost(1);
    }

    /// <summary>Puts something that never moves on the ground.</summary>
    public static SceneObject Standing(this SceneObject thing, double x, double y) => thing.At(x, y, Depths.Lane + y);

    /// <summary>Gives a building its idle loop, its answer to a tap, and the sound that every tap makes.</summary>
    public static T Idling<T>(this T building, string idle, string answer = "", Sound? sound = null, int track = 0)
        where T : BuildingBase
    {
        (building.waitAnimationName, building.tapAnimationName, building.tapAnimationIndex) = (idle, answer, track);
        (building.defaultTapAudioClip, building.tapAudioClip) = (Sounds.Tap, sound == null ? null : (AudioClip)sound);
        return building;
    }
}
