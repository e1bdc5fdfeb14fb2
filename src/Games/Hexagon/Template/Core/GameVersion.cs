namespace Zorvane.Games.Hexagon;

internal static class GameVersion
{
    public const string ANDROID = "1.0.0";
    public const string IOS = "1.0";
    public const string WP = "1.0.0.0";
}

/// <summary>The newest version on one platform, as an update service would tell it.</summary>
internal sealed record PlatformGameVersion(PlatformGameVersion.Platform PlatformType, string Version, string StoreUrl,
    bool ForceUpdate, string Message)
{
    public enum Platform
    {
        Android,
        Ios,
        Windowphone,
        Blacberry,
    }
}

internal sealed record ListPlatformGameVersion(List<PlatformGameVersion> PlatFormGameVersions);
