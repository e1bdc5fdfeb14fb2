/*
 * Builds the game's links by joining the configured page addresses with the package id, and keeps
 * one instance alive across scene loads for Utilities to read.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The game's name and its links, completed from the configuration. It outlives the scene.</summary>
internal sealed class AppInfo : Component
{
    public const string APP_NAME = "Colour Rings";

    private readonly Links links = AppLinks.Configured;

    /// <summary>
    /// Can be null, so the callers in Utilities fall back to an empty text or do nothing.
    /// </summary>
    public static AppInfo? Instance => Singleton.Of<AppInfo>();
    public static string Version => typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "";

    public string StoreLink => links.StorePage + links.PackageId;
    public string StoreHomePage => links.DeveloperPage;
    public string FACEBOOK_LINK => links.SocialPage + links.PackageId;
    public string TWITTER_LINK => links.NewsPage + links.PackageId;
    public string SUPPORT_EMAIL => links.SupportEmail;

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Node.Persist();
    }
}
