/*
 * Gathers scene names, root object names and tags as compile-time strings, so that callers share
 * one spelling. SceneUtils.AttachWorldCamera, for example, combines SceneName.ThemeSelection with
 * ObjectName.MainCamera to find a camera. Root objects are matched by exact comparison, so a value
 * here must equal the object's name to the letter, spaces included.
 */
namespace Vanelda;

/// <summary>The names by which scenes find one another and route touches.</summary>
public static partial class Constants
{
    public static class SceneName
    {
        public const string Splash = "Splash";
        public const string OP = "OP";
        public const string ContentsLoading = "ContentsLoading";
        public const string ThemeSelection = "ThemeSelection";
        public const string PlayUI = "PlayUI";
        public const string Settings = "Settings";
        public const string Help = "Help";
        public const string AboutArtist = "AboutArtist";
        public const string NotificationOffer = "NotificationOffer";
    }

    /// <summary>Root objects that "OP" and every theme provide.</summary>
    public static class ObjectName
    {
        /// <summary>
        /// An object's name, to be looked up among a scene's roots; the constant of the same name
        /// in TagName is a tag and is no substitute for it.
        /// </summary>
        public const string MainCamera = "Main Camera";
        public const string PlayManager = "PlayManager";
        public const string TouchEffects = "TouchEffects";
    }

    public static class TagName
    {
        /// <summary>
        /// Taken from SceneObject, as MainCamera below is from Camera, so that the tag cannot drift
        /// from the one the engine's own class declares.
        /// </summary>
        public const string Untagged = SceneObject.Untagged;
        public const string Respawn = "Respawn";
        public const string Finish = "Finish";
        public const string EditorOnly = "EditorOnly";
        public const string MainCamera = Camera.MainTag;
        public const string Player = "Player";
        public const string GameController = "GameController";
        public const string Text_Message = "Text_Message";
        public const string Shadow = "Shadow";
        public const string DrawObject = "DrawObject";
        public const string RangeObject = "RangeObject";
        public const string InstanceObject = "InstanceObject";
        public const string ThemeObject = "ThemeObject";
        public const string UIObject = "UIObject";
    }
}
