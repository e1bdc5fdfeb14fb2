/*
 * Assembles the mixer screen and wires its parts together. Build makes the wheels and buttons
 * first, then the stage, and then the Tamberly component that receives them all; click handlers
 * that need Tamberly are attached afterwards. Side 0 is the body and side 1 the expression
 * throughout, and the same index picks the wheel, spin button, glow and search box. Stacking is
 * set by Order values, which have to agree with those of MixerTutorial, AppFrame and Celebration.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class MixerScene
{
    public const string Name = "Tamberly";

    /// <summary>
    /// Six items at SnapWheel.Pitch make a ring 6 * 215 = 1290 units round. Tamberly's SearchPanels
    /// must not exceed this number, since it picks an index into the items.
    /// </summary>
    private const int WheelItems = 6;
    private const float ItemWidth = 190;
    private const float ControlsY = -525;
    /// <summary>
    /// Layers from here up: the dimming at 20, and the flying copies and the result one above it.
    /// </summary>
    private const int DimOrder = 20;
    /// <summary>
    /// MixerTutorial lifts a control to 101, which must stay between this and PointerOrder: above
    /// the blocker so that it can be pressed, below the hand that points to it.
    /// </summary>
    private const int BlockerOrder = 100;
    private const int PointerOrder = 105;

    /// <summary>
    /// These words become part of button names such as "Spin face", which Moves clicks by name, so
    /// changing one breaks the played tutorial.
    /// </summary>
    private static readonly IReadOnlyList<string> Sides = ["body", "face"];
    private static readonly Vector2 MergeAt = new(0, -682);
    private static readonly Vector2 HeartAt = new(340, 370);

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(Name, MachineArt.PaintBackdrop);
        var frame = new AppFrame(scene, Mode.Mixer);
        var favourites = Favourites.AddTo(scene);
        canvas.IconButton("Favourites", Emoji.SparklingHeart, new(448, 730), favourites.OpenFavDialogue, Palette.Paper);

        SnapWheel[] wheels = [AddWheel(canvas, 0), AddWheel(canvas, 1)];
        Button[] spins = [AddSpinButton(canvas, 0), AddSpinButton(canvas, 1)];
        // The button gets no handler yet, because the mixer that handles it is built later and
        // itself needs the button.
        var merge = canvas.TextButton("Mix them!", MergeAt, Palette.Green, null, 560, Emoji.Sparkles);
        var stage = AddStage(scene, frame, favourites);
        var mixer = scene.Add(new Tamberly
        {
            Frame = frame,
            scrolls = wheels,
            ScrollFrames = [.. wheels.Select(wheel => AddGlow(wheel.Node.Parent!))],
            randomRotationSymbols = [.. spins.Select(spin => spin.Face().Children[^1])],
            MergeButton = merge,
            Stage = stage,
            Tutorial = AddTutorial(scene, spins[1].Node, wheels[1].Node.Parent!, merge.Node, stage),
            emojiSpinSound = scene.Add(new AudioSource(EmojiSounds.Spin)),
        });

        merge.Clicked += mixer.OnClickMerge;
        foreach (var (n, spin) in spins.Index())
        {
            spin.Clicked += () => mixer.RandomizeEmoji(n);
            canvas.IconButton($"Search {Sides[n]}", Emoji.MagnifyingGlassTiltedLeft, ControlAt(n, 130), () => mixer.SearchEmoji(n),
                Palette.Sky, 124);
            // The boxes are added after the mixer exists because their entries call it. They must
            // go in by side, as ShowSearchBox pairs box and wheel by index.
            mixer.searchBoxes.Add(AddSearchBox(canvas, mixer, n));
        }
    }

    private static Picture PictureOf(int side, int number) => side == 0 ? Mixes.Body(number) : Mixes.Expression(number);

    /// <summary>
    /// Places a control by its distance from the centre of its own wheel, at one height for both
    /// sides.
    /// </summary>
    private static Vector2 ControlAt(int side, float x) => new(MachineArt.WheelAt(side).X + x, ControlsY);

    private static Button AddSpinButton(Node canvas, int side)
    {
        var button = canvas.TextButton("Spin", ControlAt(side, -68), Palette.Orange, null, 252, Icons.Retry);
        // Both buttons read "Spin", so the node name is what tells them apart.
        button.Node.Name = $"Spin {Sides[side]}";
        return button;
    }

    /// <summary>
    /// The wheel component sits on the masked window, and the window is a child of the drum.
    /// Callers therefore reach the drum as wheel.Node.Parent, and fading wheel.Node hides the items
    /// but leaves the drum.
    /// </summary>
    private static SnapWheel AddWheel(Node canvas, int side)
    {
        var drum = canvas.Sprite(MachineArt.Drum, MachineArt.WheelAt(side), name: "Drum").Node;
        var window = drum.Child("Wheel", size: MachineArt.Window);
        window.Add(new Mask());
        var wheel = window.Add(new SnapWheel());
        for (var i = 0; i < WheelItems; i++)
        {
            // The item has no picture until Tamberly.OnStart has a pool set its Number, which
            // looks the picture up for this side.
            var image = window.Child("Item", size: new(ItemWidth)).Add(new Sprite(null));
            wheel.Panels.Add(image.Node.Add(new UpdateScrollEmoji(image, number => PictureOf(side, number))));
        }
        drum.Sprite(MachineArt.Bezel);
        return wheel;
    }

    private static Sprite AddGlow(Node drum)
    {
        var glow = drum.Sprite(MachineArt.ChosenBezel);
        // The glow stays off until Tamberly's SetSelectedScrollColor turns on the one for the
        // wheel last used.
        glow.Enabled = false;
        return glow;
    }

    /// <summary>
    /// Builds the podium, the dimming layer, the result's surroundings and the success panel, and
    /// hands them to MergeStage. The dimming and the dressing start inactive; MergeStage switches
    /// them on.
    /// </summary>
    private static MergeStage AddStage(Scene scene, AppFrame frame, Favourites favourites)
    {
        var canvas = scene.Canvas;
        var placeholder = canvas.Sprite(MachineArt.Mystery, MachineArt.Podium).Node;
        placeholder.MoveLocalBy(new(0, 20), 1.2f).Eased(Ease.InOutSine).Yoyo();
        var grey = canvas.Scrim(0.55f);
        (grey.Order, grey.Active) = (DimOrder, false);

        var dressing = canvas.Child("ResultDressing", active: false);
        var rays = dressing.Sprite(Skin.Rays, MachineArt.Podium, 760);
        (rays.Color, rays.Node.Order) = (Palette.Sun, DimOrder);
        rays.Node.RotateBy(360, 12).Eased(Ease.Linear).Loops(Tween.Forever);

        // One order above the dimming, so the emojis stay bright while the rest is dark. The
        // result is 150 wide here and reaches 150 * 2.8 = 420 when MergeStage scales it.
        Sprite AddAboveGrey(Vector2 at, float width, bool active)
        {
            var node = canvas.Child("Emoji", at, new(width), active);
            node.Order = DimOrder + 1;
            return node.Add(new Sprite(null));
        }

        var heart = canvas.IconButton("Favourite", Emoji.WhiteHeart, HeartAt, null, Palette.Pink, 128);
        // The heart has to lie above the success panel, so that the mix can still be saved once
        // that panel is up.
        heart.Node.Order = Celebration.Order + 1;
        var stage = scene.Add(new MergeStage
        {
            Frame = frame,
            Favourites = favourites,
            dummyEmojis = [AddAboveGrey(MachineArt.WheelAt(0), ItemWidth, false), AddAboveGrey(MachineArt.WheelAt(1), ItemWidth, false)],
            FinalEmoji = AddAboveGrey(MachineArt.Podium, 150, true),
            FinalEmojiPlaceHolder = placeholder,
            greyLayer = grey,
            Successpanel = Celebration.AddTo(canvas, "A new emoji!", -200),
            CoinsTxt = canvas.Counter(Emoji.Coin, "", new(-385, 730)),
            favBtn = heart,
            ResultDressing = dressing,
        });
        heart.Clicked += stage.AddToFavourite;
        return stage;
    }

    /// <summary>
    /// Builds the dimmed overlay, the blocker and the four pointers. MixerTutorial addresses the
    /// pointers by index, so their order is that of the steps: spin, swipe, mix, keep.
    /// </summary>
    private static MixerTutorial AddTutorial(Scene scene, Node spin, Node drum, Node merge, MergeStage stage)
    {
        var overlay = scene.Canvas.Child("Tutorial", active: false);
        // The dimming takes no touches, so presses go through it; stopping them is left to the
        // separate blocker, which is switched on only while a wheel turns.
        var dim = overlay.Scrim(0.6f);
        (dim.Order, dim.Touchable) = (DimOrder, false);
        var blocker = scene.Canvas.Child("RaycasterPanel", size: Screen.Size, active: false);
        (blocker.Order, blocker.CatchesPointer) = (BlockerOrder, true);

        var tap = new Vector2(10, -30);
        // This pointer hangs under the dressing. MergePressed activates it early, but it is seen
        // only when ShowResult activates its parent.
        var keep = AddPointer(stage.ResultDressing, null, HeartAt + new Vector2(20, -40), tap);
        keep.Order = Celebration.Order + 2;
        // A click on the heart hides the pointer only once the result is showing; before that, the
        // pointer keeps its state.
        stage.favBtn.Clicked += () => keep.Active &= !stage.ResultDressing.Active;
        return scene.Add(new MixerTutorial
        {
            tutorialObject = overlay,
            tutIndicators =
            [
                AddPointer(overlay, "Spin for a new face", spin.LocalPosition + tap, tap),
                AddPointer(overlay, "Swipe to choose another", drum.LocalPosition + new Vector2(70, -120), new(0, 260)),
                AddPointer(overlay, "Now mix the two!", MergeAt + new Vector2(190, -20), tap),
                keep,
            ],
            RaycasterPanel = blocker,
            RightRandomObj = spin,
            RightWheel = drum,
            MergeButton = merge,
        });
    }

    /// <summary>
    /// Makes an inactive pointer: an optional card of text, and a hand that swings from its start
    /// by the stroke and back. For the swipe step it runs from 120 below the drum's centre to 140
    /// above, a stroke of 260.
    /// </summary>
    private static Node AddPointer(Node parent, string? text, Vector2 at, Vector2 stroke)
    {
        var pointer = parent.Child("Pointer", active: false);
        pointer.Order = PointerOrder;
        if (text is not null)
            pointer.Sprite(Skin.Card(new(800, 150), 60), new(0, 560)).Node.Label(text, new(0, 6), 60, Palette.Ink, new(720, 0));
        HintHand.Picture(pointer.Child("Tip", at)).MoveLocalBy(stroke, 0.6f).Eased(Ease.InOutSine).Yoyo();
        return pointer;
    }

    private static Panel AddSearchBox(Node canvas, Tamberly mixer, int side)
    {
        var panel = new Panel(canvas, $"Find a {Sides[side]}", new Vector2(900, 1340), Palette.Sky);
        panel.Node.Order = AppFrame.DialogOrder;
        var grid = new GridFrame(4, 6, new(200, -196), new(0, -26));
        foreach (var number in Enumerable.Range(1, Mixes.Count))
        {
            // Choosing an entry first puts the emoji on the wheel, and then closes the box through
            // CloseSearchEmoji, which turns recycling on again later. The box's own close button
            // calls CloseSearchBox, which does not. Numbers count from 1 and grid places from 0.
            var entry = panel.Card.BlankButton($"{Sides[side]} {number}", grid.PositionOf(number - 1), new(186),
                () => mixer.ScrollFunc(side, number));
            entry.Face().Sprite(Skin.Card(new(184), 40, Palette.Sky.Lighter(0.55f)));
            entry.Face().Sprite(PictureOf(side, number), new(0, 4), 148);
            entry.Clicked += mixer.CloseSearchEmoji;
        }
        panel.AddClose(mixer.CloseSearchBox);
        return panel;
    }
}
