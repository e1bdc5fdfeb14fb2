/*
 * Works out its level number on start, shows whether that level is passed, current or locked, and
 * on a click stores world and level before loading the game scene, where MainController reads
 * them.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A level of the chosen world; which one follows from its page and its place among its siblings.</summary>
internal sealed class ButtonLevel : Component
{
    public const int PerPage = 20;

    public required int page { get; init; }
    public required Label levelText { get; init; }
    public required Sprite Image { get; init; }
    public required Picture pass { get; init; }
    public required Picture current { get; init; }
    public required Picture locked { get; init; }
    public int level { get; private set; }

    public void OnClick()
    {
        GameState.StoredLevel = GameState.chosenLevel = level;
        GameState.StoredWorld = GameState.chosenWorld;
        CUtils.LoadScene(HexagonScene.Name, useScreenFader: true);
        Sound.instance?.PlayButton();
    }

    protected override void OnStart()
    {
        // SiblingIndex counts from 0 and levels from 1: page 2, index 4 is level 2 * 20 + 4 + 1 =
        // 45.
        level = page * PerPage + Node.SiblingIndex + 1;
        var open = LevelController.GetUnlockLevel(GameState.chosenWorld);
        levelText.Text = $"{level}";
        Image.Picture = level < open ? pass : level == open ? current : locked;
        Node.Require<Button>().Interactable = level <= open;
        if (level == open)
            Image.Node.Pulse(0.05f);
    }
}
