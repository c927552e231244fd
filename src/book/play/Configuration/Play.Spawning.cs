namespace Vanelda;

public sealed partial class Play
{
    /// <summary>The spawn rules.</summary>
    public sealed class AppearanceConfig
    {
        public List<Condition> conditions = [];
        public List<Manual> manuals = [];
    }

    /// <summary>An object that comes by itself: when play starts, or once enough others have come.</summary>
    public sealed class Condition
    {
        public const string Start = "start", Count = "count";
        public const string OffScreenLeft = "offScreenLeft", OffScreenRight = "offScreenRight", Side = "side", Fixed = "fixed";

        public string conditionType = "";
        public string appearanceObjectName = "";
        public List<string> countObjectNames = [];
        public int appearanceCount;
        public float appearanceDelay;
        public string appearancePositionType = "";
        public string appearancePositionbyObjectName = "";
        public Vector3 appearancePosition;
        public string replaceObjectName = "";
        public int replaceRatio;

        // The state of a "count" condition during play.
        public int count;
        public List<string> countObjectNameList = [];
        public bool appearance;
    }

    /// <summary>What taps on one scene object bring in.</summary>
    public sealed class Manual
    {
        public string tapObjectName = "";
        public int appearanceLimitedCount = 10;
        public List<AppearanceObject> appearanceObjects = [];
        public List<string> appearanceMap = [];
    }

    /// <summary>One candidate of a tap spawner.</summary>
    public sealed class AppearanceObject
    {
        public string appearanceObjectName = "";
        public int appearanceRatio;
        public Vector3 offsetPosition;

        /// <summary>Each coordinate that is not 0 replaces that of the tap.</summary>
        public Vector3 fixedPosition;
        public float offsetScale;
        public string offsetFlipX = "";
        public string offsetAnimation = "";
    }
}
