namespace Zorvane.Games.Hexagon;

/// <summary>
/// The friends on a map of levels, with the invitation and the quit question. It is opened by name, and is empty until a network fills it.
/// </summary>
internal static class FriendsScene
{
    public const string Name = "FriendsMap";

    /// <summary>Friends on one level stand a tenth of a world unit apart; this near, each one's face shows.</summary>
    private const float CameraSize = 1.2f;

    private const float Pitch = 260;
    private const float Swing = 300;
    private const float Headroom = 220;
    private const float ButtonsY = -864;

    /// <summary>The scene as it ships: it pays no promotion reward, since the template's coins are another game's too.</summary>
    public static void Build(Scene scene) => Build(scene, [], null);

    /// <param name="wallet">Where an installed promotion's currency reward goes; none leaves it unpaid.</param>
    public static void Build(Scene scene, List<InvitableFriend> invitable, Action<string>? sendInvitations, Action<int>? wallet = null)
    {
        scene.Camera.Size = CameraSize;
        scene.Backdrop(SelectWorldScene.Name, WorldTheme.PaintChooser);
        _ = new TopBar(scene.Canvas, "Friends", SceneParts.GoHome);
        SceneParts.AddController(scene, new BaseController());
        scene.Add(new PromoteController { wallet = wallet });
        scene.Add(new QuitGame());

        var scroll = scene.Canvas.Child("Map", default, new(Screen.Width, 2 * TopBar.Bottom - 20)).Add(new ScrollView());
        scroll.Length = Headroom + CommonConst.TOTAL_LEVELS * Pitch;
        var levels = BuildLevels(scroll.Content);
        scroll.Content.Child("Friends").Add(new FriendAvatars(SocialTemplates.Avatar, levels));

        scene.Canvas.TextButton("Invite", new(-190, ButtonsY), Palette.Green, () => ShowInvitation(invitable, sendInvitations)).Clicking();
        scene.Canvas.TextButton("Quit", new(190, ButtonsY), Palette.Coral, QuitGame.ShowConfirmDialog).Clicking();
        scene.Canvas.SilenceButtons();
    }

    private static Node BuildLevels(Node map)
    {
        static Vector2 Place(float index) => new(Swing * MathF.Sin(index * 0.9f), -Headroom - index * Pitch);
        var (theme, trail, levels) = (WorldTheme.Of(1), map.Child("Trail"), map.Child("Levels"));
        var reached = LevelController.GetUnlockLevel(1);
        for (var level = 1; level <= CommonConst.TOTAL_LEVELS; level++)
        {
            if (level > 1)
                trail.Line(26, Palette.Cream, Place(level - 2), Place(level - 1));
            var socket = levels.Sprite(HexagonArt.LevelSocket(theme), Place(level - 1), 200, "Level").Node;
            socket.Sprite(HexagonArt.Gem(level < reached ? Palette.Green : level == reached ? Palette.Orange : Palette.Violet), width: 168);
            socket.Label($"{level}", default, 64, Palette.White).Shadow = Palette.Ink.WithAlpha(0.45f);
        }
        return levels;
    }

    private static void ShowInvitation(List<InvitableFriend> invitable, Action<string>? send)
    {
        if (DialogController.instance is not { } dialogs || dialogs.GetDialog(DialogType.InviteFriends) is not InviteFriendsDialog dialog)
            return;
        dialog.onInviteProcessed = send;
        dialog.Build(invitable);
        dialogs.ShowDialog(dialog, DialogShow.REPLACE_CURRENT);
    }
}
