using Vanelda.Animation;

namespace Vanelda.Kit;

/// <summary>The root objects that every theme's scene needs.</summary>
public static class Fixtures
{
    private const double CameraZ = -10;

    /// <summary>The camera, the play manager, the force map, and the sparkles that follow every finger.</summary>
    /// <param name="cameraSize">Half the page's height at 16:9.</param>
    public static SceneObject[] Of(IEnumerable<Picture> sparkles, Sound? sparkleSound = null, float cameraSize = 10) =>
        Around(TouchEffects(sparkles, sparkleSound), cameraSize);

    /// <summary>
    /// The same with several named sets of sparkles, each on an object of its own for the theme to switch on and off.
    /// </summary>
    public static SceneObject[] Switching(params (string Name, Picture[] Sparkles)[] sets)
    {
        var camera = EffectCamera();
        var effects = sets.Select(set => Sparkling(set.Name, camera, set.Sparkles, null));
        var group = Stage.Group(Constants.ObjectName.TouchEffects, effects).Holding(camera);
        return Around(group.OnLayer(LayerName.TouchEffects), cameraSize: 10);
    }

    /// <summary>Sparkles under every finger, drawn over the page by a camera of their own.</summary>
    public static SceneObject TouchEffects(IEnumerable<Picture> sparkles, Sound? sound = null)
    {
        var camera = EffectCamera();
        return Sparkling(Constants.ObjectName.TouchEffects, camera, sparkles, sound).Holding(camera)
            .OnLayer(LayerName.TouchEffects);
    }

    private static SceneObject[] Around(SceneObject touchEffects, float cameraSize)
    {
        var camera = new Camera { OrthographicSize = cameraSize, LayerMask = ~LayerName.TouchEffectsMask };
        var fitting = new CameraSizeController
        {
            mainCamera = camera,
            effectCamera = touchEffects.GetInChildren<Camera>(),
            originSize = cameraSize,
        };
        return
        [
            new SceneObject(Constants.ObjectName.MainCamera, camera, fitting).At(0, 0, CameraZ).Tagged(Camera.MainTag),
            new SceneObject(Constants.ObjectName.PlayManager, new PlayManager()),
            new SceneObject("ForceMap", new ForceMap { texture = Currents(), mainCamera = camera }),
            touchEffects,
        ];
    }

    private static SceneObject EffectCamera() =>
        new SceneObject("Camera", new Camera { Depth = 1, LayerMask = LayerName.TouchEffectsMask }).At(0, 0, CameraZ);

    private static SceneObject Sparkling(string name, SceneObject camera, IEnumerable<Picture> sparkles, Sound? sound)
    {
        var particles = new ParticleSystem
        {
            Sprites = [.. sparkles.Select(sparkle => (Sprite)sparkle)],
            Speed = new(2.5f, 5.5f),
            Drag = 3,
            Gravity = 1.5f,
            Spin = new(-160, 160),
            Rotation = new(-30, 30),
            EndSize = 0.4f,
            MaxParticles = 120,
        };
        var effects = new TouchEffectController { effectCamera = camera.Require<Camera>(), effectParticleSystems = [particles] };
        return new SceneObject(name, effects)
            .With(sound == null ? [] : [new AudioSource { Clip = sound, Volume = 0.35f, PlayOnCreate = false }])
            .Holding(new SceneObject("Sparkles", particles));
    }

    /// <summary>Three crossing swells, one to a colour, each as often above the middle as below it.</summary>
    private static ForceMap.Image Currents()
    {
        const int Width = 32, Height = 18;
        var pixels = Enumerable.Range(0, Width * Height)
            .Select(i => (X: (double)(i % Width) / Width, Y: (double)(i / Width) / Height));
        return new()
        {
            Width = Width,
            Pixels = [.. pixels.Select(p =>
                Swell(5 * p.X + p.Y) << 16 | Swell(3 * p.X - 2 * p.Y + 0.3) << 8 | Swell(7 * p.X + 3 * p.Y + 0.6))],
        };

        static int Swell(double turns) => (int)Math.Round(127.5 + 110 * double.SinPi(2 * turns));
    }
}
