using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>One button of the level select: locked beyond the highest level, and marked at it.</summary>
internal static class MainMenu_Level
{
    public static void Build(Node parent, int levelNumber, Vector2 at, HomeMenu menu)
    {
        var button = parent.BlankButton($"{levelNumber}", at, new(140), () =>
        {
            // Otherwise the first level of a launch would be the highest, whichever was picked.
            (GlobalValue.levelPlaying, GlobalValue.firstLoad) = (levelNumber, false);
            menu.LoadLevel();
        });
        button.Interactable = levelNumber <= GlobalValue.LevelHighest;
        button.Face().Sprite(Skin.Solid(levelNumber == GlobalValue.LevelHighest ? Palette.Green : Palette.Violet, new(140)));
        if (button.Interactable)
            button.Face().Label($"{levelNumber}", new(0, 6), 60, Palette.White);
        else
            button.Face().Sprite(Icons.Lock, new(0, 6), 76);
    }
}
