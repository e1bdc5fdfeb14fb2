using System.Reflection;

namespace Zorvane.App;

/// <summary>Wires one launch: the engine, the stand-in services, the games and the first scene.</summary>
public static class Launcher
{
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        .. new[] { typeof(Launcher), typeof(Palette), typeof(Game), typeof(Games.Shared.DIZAudioManager) }
            .Concat(Catalogue.Games.Select(game => game.GetType())).Select(type => type.Assembly).Distinct(),
    ];

    /// <param name="settings">By default, what the data folder's configuration file says.</param>
    /// <param name="firstScene">By default, the splash scene.</param>
    public static Launch Start(LaunchOptions options, ServiceSettings? settings = null, SceneDefinition? firstScene = null)
    {
        // Before the launch exists, so that a broken configuration is told of as the launch's own troubles are.
        void Warn(string text)
        {
            options.OnLog?.Invoke(text);
            options.OnDataTrouble?.Invoke(text);
        }
        ShipRemoteValues(options.Files, Warn);
        settings ??= ServiceSettings.Read(options.Files, Warn);
        var launch = new Launch(options with { Device = settings.Device.ApplyTo(options.Device), ResourceAssemblies = Assemblies });
        launch.Provide(Catalogue.Games);
        launch.Provide(new Outside(settings, new ServiceScreens()));
        launch.Stage.Define(Catalogue.Scenes);
        HubNotice.Install(launch.Stage);
        foreach (var game in Catalogue.Games)
            game.OnLaunch();
        if (firstScene is not null)
            ShellServices.Install();
        launch.Stage.Load(firstScene ?? Catalogue.Scenes[0]);
        return launch;
    }

    /// <summary>
    /// Only into a new data folder: a file that its owner has removed stays away, and the fetch fails, as it does when the
    /// disk has no room for the file.
    /// </summary>
    private static void ShipRemoteValues(IDataFiles files, Action<string>? log)
    {
        try
        {
            if (!files.Exists(Launch.StoreFile) && !files.Exists(Launch.StoreFile + ".bak") && !files.Exists(LocalRemoteConfig.FileName))
                files.WriteText(LocalRemoteConfig.FileName, LocalRemoteConfig.ShippedValues);
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            log?.Invoke($"{LocalRemoteConfig.FileName} could not be written: {error.Message}");
        }
    }
}
