namespace Zorvane.Shell;

/// <summary>The app's addresses, as the configuration of the launch gives them.</summary>
public static class AppLinks
{
    public static Links Configured => Outside.Current.Settings.Links;
}
