/*
 * Draws one numbered button of the level list and starts its level when pressed. The owner calls
 * Show with the newest unlocked level to set the padlock and colour; PlayLevel compares again,
 * against the stored preference.
 */
namespace Zorvane.Games.Paths.Thief;

internal sealed class LevelButton
{
    private static readonly Vector2 Size = new(160, 148);

    private readonly int levelIndex;
    private readonly Sprite frame;
    private readonly Node padlock;

    public LevelButton(Node list, Vector2 at, int index)
    {
        levelIndex = index;
        var face = list.BlankButton($"{index + 1}", at, Size, PlayLevel).Face();
        frame = face.Sprite(Skin.Solid(Palette.Sky, Size));
        face.Label($"{index + 1}", new(0, 8), 62, Palette.White);
        padlock = face.Sprite(Emoji.Locked, new(54, -44), 54).Node;
    }

    /// <summary>Marks it as completed, unlocked or locked.</summary>
    public void Show(int newestLevel)
    {
        // The index counts from zero and newestLevel from one: with 3, indices 0 and 1 are
        // sky-coloured, 2 is green, and 3 onwards are locked.
        padlock.Active = levelIndex >= newestLevel;
        frame.Picture = Skin.Solid(padlock.Active ? Palette.Steel : levelIndex + 1 == newestLevel ? Palette.Green : Palette.Sky, Size);
    }

    public void PlayLevel()
    {
        if (levelIndex < Preferences.CurrentLevel)
            Static.Play(levelIndex);
        else
            frame.Node.Parent!.Refuse();
    }
}
