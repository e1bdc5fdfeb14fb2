namespace Zorvane.Games.Hexagon;

/// <summary>Opens the level chooser on the page that the player has reached.</summary>
internal sealed class SelectLevelController : BaseController
{
    public required Label worldText { get; init; }
    public required SnapScrollRect Pages { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        worldText.Text = Const.WORLD_NAME[GameState.chosenWorld - 1];
        Pages.SetPage((LevelController.GetUnlockLevel(GameState.chosenWorld) - 1) / ButtonLevel.PerPage);
    }
}
