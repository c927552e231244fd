namespace Vanelda;

public sealed partial class Play
{
    /// <summary>Everything that is configured under one object's name.</summary>
    public sealed class DrawObject
    {
        /// <summary>As the first skin name: keep the template's skin.</summary>
        public const string DefaultSkin = "default";
        public const string Unflipped = "left", Flipped = "right";

        public string objectName = "";
        public string[] skinName = [];
        public string flipX = "";
        public ActionConfig appearance = new();
        public ActionConfig wait = new();
        public ActionConfig tap = new();
        public MotionConfig motionConfig = new();
    }

    /// <summary>The sounds, animations and motion of one action. A single empty name stands for none.</summary>
    public sealed class ActionConfig
    {
        public string[] soundName = [""];
        public string[] animationName = [""];
        public string[] motionType = [""];
        public float motionLimit;
    }

    /// <summary>How an object moves. Velocities are world units a physics step.</summary>
    public sealed class MotionConfig
    {
        public const string Random = "random", Uniform = "uniform", StopAndGo = "StopAndGo";
        public const string Return = "return", Opposite = "opposite";

        public string animationType = "";
        public AnimationName animationName = new();
        public string edgeOfScreen = Opposite;
        public string rangeName = "";
        public Area movingRange = new();
        public double borderRangeTop;
        public double borderRangeBottom;
        public string path = "images/forcemap";
        public Vector2 accelerationRatio;
        public Vector2 colorBorder;
        public int colorLimit = 60;

        /// <summary>The share of its drawn size by which an object reaches out from its position.</summary>
        public Vector2 ratioSize = new(0.7f, 0.5f);
        public float appearanceScale;
        public int appearanceCountLimit;
        public Area velocityDefault = new();
        public Range velocityLimitLeft = new();
        public Range velocityLimitRight = new();
        public Range velocityLimitTop = new();
        public Range velocityLimitBottom = new();
        public double ax, ay, vx, vy;
    }

    public sealed class Area
    {
        public double top, bottom, left, right;
    }

    /// <summary>The speed up to which acceleration acts, and the least speed; 0 switches either off.</summary>
    public sealed class Range
    {
        public double max, min;
    }

    public sealed class AnimationName
    {
        public string go = "", stop = "";
    }
}
