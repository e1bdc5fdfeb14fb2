/*
 * Builds the normal game scene and lays a menu over it whose buttons open boxes, tools and
 * obstacle buttons directly. The table of names and actions drives the menu: one entry gives one
 * button. The actions run against the live game, so those that go through
 * GamePlayController.Current need the scene built first.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The game's scene with a menu of everything that ordinary play never opens. It has no hub card.</summary>
internal static class PopupsScene
{
    public const string Name = "NuvranePopups";
    public const string MenuName = "Popups";

    /// <summary>
    /// The list is made anew on each read, but its actions run only when a button is clicked.
    /// </summary>
    public static IReadOnlyList<(string Name, Action Open)> Popups =>
    [
        ("Offline", () => NotiBox.Setup(null).Show()),
        ("Confirm", () => ConfirmBox.Setup()
            .AddMessageYesNo("Restart?", "The screws go back to where they began.", ScrewSortScene.Load, null)),
        ("Congratulate", () => CongratulationBox.Setup().Show()),
        ("Win box", () => Winbox.Setup().Show()),
        ("Lose box", () => LoseBox.Setup().Show()),
        ("Settings", () => SettingBox.Setup().Show()),
        ("Waiting", () => WaitingBox.Setup().ShowWaiting(3)),
        ("Rate", () => DialogueRate.Setup()),
        ("Doubled gifts", ShowDoubledGifts),
        ("Saved box", ShowSavedBox),
        ("Test tools", () => GamePlayController.Current.gameScene.testPanel.OpenTest()),
        ("Obstacles", ShowObstacleButtons),
    ];

    public static void Build(Scene scene)
    {
        ScrewSortScene.Build(scene);

        var menu = new Panel(scene.Canvas, "Open", new Vector2(940, 1160));
        menu.AddClose();
        var grid = menu.Card.Child("Grid", new(0, -20));
        grid.Add(new Layout(2, new(440, 160)));
        // The combined action hides the menu before it opens the box, so the menu does not stay
        // over it.
        foreach (var (name, open) in Popups)
            grid.TextButton(name, default, Palette.Sky, menu.Hide + open, 420);
        scene.Canvas.IconButton(MenuName, Icons.Grid, new(-320, TopBar.Y), menu.Show);
        scene.Canvas.IconButton("Back", Icons.Left, new(320, TopBar.Y), GoBack).Node.Order = MoneyEffectController.Order;
    }

    private static void GoBack()
    {
        BoxController.Instance!.isLoadingShow = false;
        BoxController.Instance.ProcessBackBtn();
    }

    private static void ShowDoubledGifts()
    {
        // Skip(1) leaves out the enum's lowest value; each other type gets one gift, with an
        // amount of 25 for Coin and 2 for the rest.
        var box = RewardIAPBox.Setup2()
            .Show([.. Enum.GetValues<GiftType>().Skip(1).Select(type => new GiftRewardShow(type, type == GiftType.Coin ? 25 : 2))]);
        box._poolReward.ForEach(cell => cell.MakeX2());
    }

    /// <summary>Once it is closed, Back opens it again.</summary>
    private static void ShowSavedBox()
    {
        var box = CongratulationBox.Setup();
        box.InitBoxSave(true, box.Show);
        box.Show();
        box.SaveBox();
    }

    private static void ShowObstacleButtons()
    {
        var play = GamePlayController.Current;
        var extrals = play.extralPlayController.extralInGame;
        // Counts types, not obstacles: two of one type and one of another give 2, yet the next
        // line makes three calls.
        play.gameScene.extralButtons.numTypeExtralInGame = extrals.DistinctBy(extral => extral.data.type).Count();
        extrals.ForEach(extral => play.extralPlayController.InitDestroyExtralButton(extral.data.type, extral));
    }
}
