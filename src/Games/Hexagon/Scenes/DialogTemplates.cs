/*
 * Builds dialogs on demand. All maps a DialogType to a function that takes the parent node, and
 * the builders here lay out a Panel, create the dialog component and wire the buttons to its
 * methods. Each of them ends in Attach, which adds the show, idle and hide animations and puts the
 * dialog on the panel's node. The gift dialog has a second animator for its box, which GiftDialog
 * triggers.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>How each kind of dialog looks and is wired.</summary>
internal static class DialogTemplates
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float WideButton = 600;

    /// <summary>
    /// Each read makes a new dictionary, and each call of an entry a new dialog.
    /// </summary>
    public static IReadOnlyDictionary<DialogType, Func<Node, Dialog>> All => new Dictionary<DialogType, Func<Node, Dialog>>
    {
        [DialogType.QuitGame] = parent => Question(parent, new QuitGameDialog(), "Quit", "Do you want to quit the game?"),
        [DialogType.Pause] = Pause,
        [DialogType.YesNo] = parent => Question(parent, new YesNoDialog(), "Are you sure?", ""),
        [DialogType.Ok] = Notice,
        [DialogType.InviteFriends] = SocialTemplates.Invitation,
        [DialogType.PromoteQuit] = SocialTemplates.Promotion,
        [DialogType.Complete] = Complete,
        [DialogType.DailyGift] = parent => Gift(parent, "Daily gift", "A present for playing today!", mostHints: 3),
        [DialogType.LevelGift] = parent => Gift(parent, "Level gift", "A present for getting this far!", mostHints: 2),
    };

    /// <summary>Makes a finished panel the dialog's object. The scene's one overlay takes the place of the panel's own scrim.</summary>
    public static T Attach<T>(Panel panel, T dialog) where T : Dialog
    {
        var node = panel.Node;
        // The animations set opacity and scale together, so that whichever runs last leaves no
        // remnant of the other.
        void Pose(float shown, float scale) => (node.Opacity, node.Scale) = (shown, new(scale));
        // Full opacity comes after a third of the time: 3 * 0.1 / 0.3 = 1. The scale is set to 1
        // throughout, which undoes the shrinking of an earlier hide.
        var show = new Animation(Dialog.ShowTrigger, ShowSeconds) { Next = Dialog.IdleState }.Pose(time => Pose(
            Maths.Clamp01(3 * time / ShowSeconds), 1));
        // At the end, after 0.2 seconds, opacity is 1 - 0.2 / 0.2 = 0 and scale is 1 - 0.2 = 0.8.
        var hide = new Animation(Dialog.HideTrigger, HideSeconds).Pose(time => Pose(1 - time / HideSeconds, 1 - time));
        // The idle animation is given no pose, so it leaves the node as the show animation left
        // it.
        node.Add(new Animator(new Animation(Dialog.IdleState, 1, loop: true), show, hide))
            .OnTrigger(Dialog.ShowTrigger, show.Name).OnTrigger(Dialog.HideTrigger, hide.Name);
        // Starts unseen, so that the panel does not flash up before the show animation sets its
        // first pose.
        Pose(0, 1);

        panel.Scrim.Active = false;
        node.SilenceButtons();
        (dialog.hidingAnimation, dialog.title) = (hide, panel.Title.Node);
        // Added last, when its hiding animation and title are set, so that the dialog never starts
        // without them.
        return node.Add(dialog);
    }

    private static PauseDialog Pause(Node parent)
    {
        var (panel, dialog) = (new Panel(parent, "Paused", new Vector2(780, 1000)), new PauseDialog());
        panel.AddClose(dialog.Close).Clicking();
        AddSwitch(panel, "Sound", Icons.Sound, 310, new ButtonSoundToggle());
        AddSwitch(panel, "Music", Icons.Music, 180, new ButtonMusicToggle());
        panel.Card.TextButton("Resume", new(0, 0), Palette.Green, dialog.Close, WideButton, Icons.Play).Clicking();
        // Left without Clicking, because OnReplayClick plays the button sound itself.
        panel.Card.TextButton("Replay", new(0, -170), Palette.Sky, dialog.OnReplayClick, WideButton, Icons.Retry);
        // The action is null because the ButtonPlay added to the node handles the press.
        panel.Card.TextButton("Worlds", new(0, -340), Palette.Violet, null, WideButton, Icons.Grid)
            .Node.Add(new ButtonPlay { useScreenFader = true });
        return Attach(panel, dialog);
    }

    private static void AddSwitch(Panel panel, string name, Picture icon, float y, TButton toggle)
    {
        var button = panel.Card.SettingRow(name, icon, y).BlankButton(name, new(225, 0), new(190, Buttons.Small), null);
        (toggle.on, toggle.off) = (Widgets.SwitchPicture(true), Widgets.SwitchPicture(false));
        // Both pictures and the image are set before the toggle joins the node, so it has them
        // when it starts. The face shows the on picture until the toggle changes it.
        toggle.Image = button.Face().Sprite(toggle.on);
        button.Node.Add(toggle);
    }

    /// <summary>
    /// The caller passes the dialog, so one layout serves subclasses too: a QuitGameDialog gets the
    /// same two buttons, and its own type decides what an answer does.
    /// </summary>
    private static YesNoDialog Question(Node parent, YesNoDialog dialog, string title, string message)
    {
        var panel = new Panel(parent, title, new Vector2(820, 560));
        // The text's node is handed to the dialog so that the message can be changed later; the
        // YesNo entry starts with an empty one.
        dialog.message = panel.AddText(message, 70).Node;
        panel.Card.TextButton("No", new(-180, -150), Palette.Coral, dialog.OnNoClick);
        panel.Card.TextButton("Yes", new(180, -150), Palette.Green, dialog.OnYesClick);
        return Attach(panel, dialog);
    }

    private static OkDialog Notice(Node parent)
    {
        var panel = new Panel(parent, "Notice", new Vector2(820, 560));
        var dialog = new OkDialog { message = panel.AddText("", 70).Node };
        panel.Card.TextButton("OK", new(0, -150), Palette.Green, dialog.OnOkClick);
        return Attach(panel, dialog);
    }

    private static CompleteDialog Complete(Node parent)
    {
        // The dialog is made before the buttons, since their handlers are its methods.
        var (panel, dialog) = (new Panel(parent, "Level complete", new Vector2(820, 640)), new CompleteDialog());
        panel.Card.Sprite(Emoji.Trophy, new(0, 70), 260);
        panel.Card.TextButton("Replay", new(-180, -190), Palette.Sky, dialog.OnReplayClick);
        panel.Card.TextButton("Next", new(180, -190), Palette.Green, dialog.OnNextClick);
        return Attach(panel, dialog);
    }

    /// <summary>
    /// Builds the closed and the opened view together over the same rays. Only the closed one is
    /// active at first; GiftDialog.OpenBox swaps them and then picks the view for one hint or for
    /// several.
    /// </summary>
    private static GiftDialog Gift(Node parent, string title, string greeting, int mostHints)
    {
        const float PrizeY = 130, TextY = -150, ButtonY = -330;
        var panel = new Panel(parent, title, new Vector2(820, 940), Palette.Pink.Mix(Palette.Berry, 0.4f));
        var rays = panel.Card.Sprite(Skin.Rays, new(0, PrizeY), 560);
        rays.Color = Palette.Sun;
        // Linear easing keeps the speed even, so the turn does not falter where one loop meets the
        // next.
        rays.Node.RotateBy(360, 14).Eased(Ease.Linear).Loops(Tween.Forever);
        Label Caption(Node view, string text) => view.Label(text, new(0, TextY), 44, Palette.Ink, new(740, 0));

        var before = panel.Card.Child("Closed");
        var box = before.Sprite(Emoji.WrappedGift, new(0, PrizeY), 320).Node;
        Caption(before, greeting);

        var after = panel.Card.Child("Opened", active: false);
        var (one, several) = (after.Child("One hint"), after.Child("Several hints"));
        one.Sprite(Emoji.LightBulb, new(0, PrizeY), 300);
        // This text can be fixed, as the view is shown only for a single hint. The captions for
        // several hints start empty, and OpenBox writes the number into them.
        Caption(one, "Congratulations! You got 1 hint");
        several.Sprite(Emoji.LightBulb, new(110, PrizeY), 280);
        // Runs when OpenBox activates the view, so the sparkles come with the prize; the box's
        // position is read at that moment.
        after.Add(new Hooks { Shown = () => Reveal(after, box.Position) });

        var dialog = new GiftDialog
        {
            before = before,
            after = after,
            oneHint = one,
            multipleHints = several,
            multipleHintText = Caption(several, ""),
            multipleHintNumberText = several.Label("", new(-115, PrizeY), 140, Palette.Violet),
            boxAnimator = box.Add(BoxAnimator(box)),
            maxHint = mostHints,
        };
        // Open belongs to the closed view and Collect to the opened one, so swapping the views
        // swaps the buttons as well.
        before.TextButton("Open", new(0, ButtonY), Palette.Green, dialog.OnOkDialog, WideButton).Clicking();
        after.TextButton("Collect", new(0, ButtonY), Palette.Green, dialog.Close, WideButton).Clicking();
        // The cross works in both views. Pressed while the box is opening, it still leads to
        // payment through the dialog's OnDestroy.
        panel.AddClose(dialog.Close).Clicking();
        return Attach(panel, dialog);
    }

    /// <summary>
    /// While waiting, the box swings between -5 and 5; the last key equals the first, so the loop
    /// has no jump. On opening, the swing widens with time up to 16 and the scale grows to 1 + 0.3
    /// = 1.3 after one second. The unwrapping sound plays at time 0.
    /// </summary>
    private static Animator BoxAnimator(Node box) => new Animator(
        new Animation("wait", 1.6f, loop: true).Keys(angle => box.LocalRotation = angle, (0, -5), (0.8f, 5), (1.6f, -5)),
        new Animation(GiftDialog.OpenTrigger, GiftDialog.OpeningSeconds)
            .Pose(time => (box.LocalRotation, box.Scale) = (16 * time * MathF.Sin(40 * time), new(1 + 0.3f * time * time)))
            .At(0, () => Sound.instance?.Play(HexagonSounds.Unwrap)))
        .OnTrigger(GiftDialog.OpenTrigger, GiftDialog.OpenTrigger);

    private static void Reveal(Node view, Vector2 at)
    {
        view.Punch(0.08f);
        // Raised by two panel orders so that the sparkles are drawn over the dialog and not behind
        // it.
        Effects.Sparkles(at, 26).Node.Order += 2 * Panel.Order;
    }
}
