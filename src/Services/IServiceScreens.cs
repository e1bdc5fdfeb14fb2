namespace Zorvane.Services;

public enum BannerPosition
{
    Bottom,
    Centre,
    Top,
}

public enum ConsentAnswer
{
    AcceptAll,
    OnlyNecessary,
    Refuse,
}

/// <summary>What the stand-ins put on the screen.</summary>
public interface IServiceScreens
{
    /// <summary>Shows a banner or a medium rectangle, until the node is destroyed.</summary>
    Node ShowBanner(AdKind kind, BannerPosition position);

    void ShowFullScreenAd(AdKind kind, Action rewarded, Action closed);

    /// <summary>The answer is null when the form is closed without one.</summary>
    void ShowConsentForm(Action<ConsentAnswer?> closed);

    void ShowReview(Action closed);
}
