/*
 * Names the scenes and the keys of stored data; the highest level is not fixed here but counted
 * from the level files at each read.
 */
namespace Zorvane.Games.ScrewSort;

internal static class SceneName
{
    public const string LOADING_SCENE = "LoadingScene";
    public const string HOME_SCENE = "HomeScene";
    public const string GAME_PLAY = "GamePlay";
}

internal static class KeyPref
{
    public static int MAX_LEVEL => LevelConfig.Files.Count;
    public const string SERVER_INDEX = "SERVER_INDEX";
}

internal static class GameData
{
    public const string LEVEL_SAVE = "Datas/DataLevelSave";
}
