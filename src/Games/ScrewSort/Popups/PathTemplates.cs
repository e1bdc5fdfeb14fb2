/*
 * Builds the boxes in code and keeps one of each kind for the scene. A box's Setup calls Shared,
 * which looks in Singleton and on a miss calls Instantiate; that picks title, height, ribbon
 * colour and constructor by path, and Box puts the result on a new panel. A new kind of box needs
 * a path here and a case in Instantiate, as an unknown path throws.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The templates of the boxes, by path.</summary>
internal static class PathTemplates
{
    /// <summary>
    /// The paths are compared exactly, case included, by the switch in Instantiate.
    /// </summary>
    public const string NOTI_BOX = "UI/Popups/Notification";
    public const string CONFIRM_POPUP = "UI/Popups/ConfirmBox";
    public const string REWARD_CONGRATULATION_BOX = "UI/Popups/RewardCongratulationBox";
    public const string SETTING_BOX = "UI/Popups/SettingBox";
    public const string WAITING_BOX = "UI/Popups/WaitingBox";
    public const string RATE_GAME_BOX = "UI/Popups/RateGameBox";
    public const string WIN_BOX = "UI/Popups/WinBox";
    public const string LOSE_BOX = "UI/Popups/LoseBox";
    public const string POPUP_REWARD_BASE = "UI/Popups/PopupRewardBase";
    public const string REWARD_IAP_BOX = "UI/Popups/RewardIAPBox";

    /// <summary>The scene's one box of this kind, made on first use.</summary>
    public static T Shared<T>(string path) where T : Component
    {
        // The type is the key and the path counts only when the box is first made. Path and type
        // must therefore agree: a path that makes another type fails at the cast.
        if (Singleton.Of<T>() is null)
            Singleton.Set((T)Instantiate(path));
        return Singleton.Of<T>()!;
    }

    /// <summary>Makes a box, closed.</summary>
    public static Component Instantiate(string path) => path switch
    {
        NOTI_BOX => Box("No internet", 860, Palette.Coral, panel => new NotiBox(panel)),
        CONFIRM_POPUP => Box("Confirm", 640, Palette.Violet, panel => new ConfirmBox(panel)),
        REWARD_CONGRATULATION_BOX => Box("Congratulations!", 700, Palette.Orange, panel => new CongratulationBox(panel)),
        SETTING_BOX => Box("Settings", 700, Palette.Violet, panel => new SettingBox(panel)),
        WAITING_BOX => Box("One moment", 560, Palette.Sky, panel => new WaitingBox(panel)),
        RATE_GAME_BOX => Box("Enjoying it?", 960, Palette.Orange, panel => new DialogueRate(panel)),
        WIN_BOX => Box("You win!", 860, Palette.Green, panel => new Winbox(panel)),
        LOSE_BOX => Box("Boom!", 860, Palette.Coral, panel => new LoseBox(panel)),
        POPUP_REWARD_BASE => Box("Your reward", 980, Palette.Orange, panel => new PopupRewardBase(panel)),
        REWARD_IAP_BOX => Box("A gift for you", 980, Palette.Pink, panel => new RewardIAPBox(panel)),
        _ => throw new ArgumentException($"There is no box at \"{path}\"."),
    };

    /// <summary>Turning rays, to go behind a prize.</summary>
    public static Node Aura(this Node parent, Vector2 at, float width, float degreesPerFrame = 1)
    {
        var aura = parent.Sprite(Skin.Rays, at, width, "Aura");
        aura.Color = Palette.Sun;
        aura.Node.Add(new UpdateRotate(new(0, 0, degreesPerFrame)));
        return aura.Node;
    }

    private static Component Box(string title, float height, Color ribbon, Func<Panel, Component> make)
    {
        // The panel comes first because the box's constructor fills it, which is why a function is
        // passed in and not a finished box. It hangs on the canvas of the scene that is active at
        // this moment.
        var panel = new Panel(Scenes.Active.Canvas, title, new Vector2(860, height), ribbon);
        return panel.Node.Add(make(panel));
    }
}
