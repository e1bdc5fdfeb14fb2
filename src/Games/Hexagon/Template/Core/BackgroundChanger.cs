namespace Zorvane.Games.Hexagon;

/// <summary>Shows the picture of the last threshold that the current level has reached.</summary>
internal sealed class BackgroundChanger(Sprite image, Picture[] sprites, int[] levelIndexes) : Component
{
    public int GetLevelIndex(int level) => Math.Max(0, Array.FindLastIndex(levelIndexes, threshold => level >= threshold));

    protected override void OnStart() => image.Picture = sprites[GetLevelIndex(LevelController.GetCurrentLevel())];
}
