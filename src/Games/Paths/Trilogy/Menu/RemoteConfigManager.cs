namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Lays out the menu's three game buttons, once the menu type has had time to arrive.</summary>
internal sealed class RemoteConfigManager(Node slots) : Component
{
    public const float ButtonWidth = 640;

    private const float Delay = 2;

    public static Vector2 PlaceOf(int slot) => new(0, -120 - 180 * slot);

    protected override void OnStart() => After(Delay, LayOut);

    private void LayOut()
    {
        Log.Write($"Num: {Unlocks.MenuType}");
        foreach (var (slot, game) in Unlocks.Order.Index())
        {
            var title = game switch { LevelType.PullPin => "Pull the Pin", LevelType.DrawBridge => "Draw a Bridge", _ => "Toilet Race" };
            slots.TextButton(title, PlaceOf(slot), Palette.Green, () => SceneLoader.Open(game), ButtonWidth);
        }
        TrilogyHud.RouteClicks(slots);
    }
}
