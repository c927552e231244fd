using System.Text.Json.Serialization;

namespace Vanelda;

public sealed partial class Contents
{
    /// <summary>A bundle of interface images, downloaded at start-up.</summary>
    public sealed class UIPart
    {
        public required string assetName;
        public required AssetCRC assetCRC;

        public uint GetAssetCRC() => assetCRC.ForThisDevice();
    }

    /// <summary>One page of the book.</summary>
    public sealed class Theme
    {
        public required string id;
        public required LocalizedString title;
        public required LocalizedString description;
        public required string artistId;
        public bool playable;
        public bool latest;
        public required string sceneName;
        public required string sceneAssetName;
        public required AssetCRC sceneAssetCRC;
        public required string objectsAssetName;
        public required AssetCRC objectsAssetCRC;
        public required BuildVersion requiredBuildVersion;

        /// <summary>Which of the carousel's shared videos shows this theme.</summary>
        public int videoIndex;

        /// <summary>Where the card's window lies in that video, in interface units.</summary>
        public required Vector2 videoPosition;

        /// <summary>A shallow copy: the nested records are shared.</summary>
        public Theme Clone() => (Theme)MemberwiseClone();

        public uint GetSceneAssetCRC() => sceneAssetCRC.ForThisDevice();

        public uint GetObjectAssetCRC() => objectsAssetCRC.ForThisDevice();

        public bool IsSatisfiedBuildVersion() =>
            AppUtils.buildVersion >= (Platform.isAndroid ? requiredBuildVersion.android : requiredBuildVersion.ios);

        /// <summary>The lowest build of the app that can play a theme.</summary>
        public sealed class BuildVersion
        {
            public int ios;
            public int android;
        }
    }

    /// <summary>The workshop that made some of the themes.</summary>
    public sealed class Artist
    {
        public required string id;
        public required LocalizedString name;
        public required LocalizedString profile;
        public string websiteUrl = "";
    }

    /// <summary>A bundle's checksums for each platform.</summary>
    public sealed class AssetCRC
    {
        public required CRCByResolution ios;
        public required CRCByResolution android;

        [JsonIgnore]
        public CRCByResolution CurrentPlatform => Platform.isAndroid ? android : ios;

        internal uint ForThisDevice() =>
            ScreenUtils.IsSdSize && CurrentPlatform.ExistsLightWeight ? CurrentPlatform.sd : CurrentPlatform.hd;
    }

    /// <summary>The checksums of a bundle's two variants; <see cref="sd"/> is 0 when there is only one.</summary>
    public sealed class CRCByResolution
    {
        public uint hd;
        public uint sd;

        [JsonIgnore]
        public bool ExistsLightWeight => sd != 0;
    }
}
