/*
 * Puts the whole game together in one call to Build. The snake comes first, because the block,
 * food and camera components take it in their constructors. The menu, bar and result panel follow,
 * and SnakeGameController is added last, since it is handed all of these. Storing it in snake.GC
 * closes the loop, so the snake and the controller refer to each other. The helpers below build
 * single pieces and return just the object that Build has to wire up.
 */
namespace Zorvane.Games.Arcade.Snake;

internal static class SnakeScene
{
    public const string Name = "Wendrix";

    public static void Build(Scene scene)
    {
        (scene.Camera.Size, scene.Physics.Gravity) = (Track.HalfHeight, default);
        // The snake's layer ignores itself, so its parts cannot push or block one another.
        scene.Physics.IgnoreLayers(Track.SnakeLayer, Track.SnakeLayer);
        scene.Background.Drawing(SnakeArt.PaintGround);
        var music = scene.Add(new AudioSource(SnakeSounds.Music) { Loop = true, PlayOnEnable = true });
        music.Node.Add(new BgMusic(music));

        var snake = BuildSnake(scene);
        var blocks = scene.Add(new SnakeBlocksManager(snake));
        scene.Add(new SnakeFoodManager(snake));
        scene.Add(new SnakeCameraMovement(snake));

        scene.Canvas.Sprite(SnakeArt.Canopy, new(0, Screen.Height / 2 - 200), name: "Canopy");
        var bar = new TopBar(scene.Canvas, "", LoadingOnHomeBtn.GoHome, Scenes.Reload);
        var best = scene.Canvas.Counter(Emoji.Trophy, "", new(0, 758), 220);
        // The lambda captures the snake and not its controller, because GC is assigned only
        // further down. It is read when Play is pressed.
        var menu = BuildMenu(scene.Canvas, () => snake.GC.SetGame(), out var menuScore);
        var end = new ResultPanel(scene.Canvas, "Game over", Palette.Coral);
        end.AddHome(LoadingOnHomeBtn.GoHome);
        end.AddMain("Replay", Scenes.Reload, Icons.Retry);
        end.Picture.Picture = SnakeArt.Keepsake;

        // Three labels show the score (top bar, menu, result panel) and two show the best, so the
        // controller gets them as lists.
        snake.GC = scene.Add(new SnakeGameController
        {
            BM = blocks,
            SM = snake,
            MENU_CG = menu,
            GAME_CG = bar.Title.Node.Parent!,
            LevelFailPanel = end,
            ScoreTexts = [bar.Title, menuScore, Figure(end.Header, "Score", -160, Palette.Ink)],
            BestScoreTexts = [best, Figure(end.Header, "Best", 160, Palette.Orange)],
        });
    }

    private static SnakeMovement BuildSnake(Scene scene)
    {
        var root = scene.World.Child("Snake");
        (root.Tag, root.Layer) = (Track.SnakeTag, Track.SnakeLayer);
        var count = scene.World.Label("", default, 0.3f, Palette.White);
        var sparks = scene.Add(new Particles(SnakeArt.Beads));
        (count.Outline, count.Node.Order, sparks.Node.Order) = (Palette.Ink, Track.EffectOrder, Track.EffectOrder);
        var snake = root.Add(new SnakeMovement { PartsAmountTextMesh = count, SnakeParticle = sparks });
        root.Add(new SnakeView(snake));
        return snake;
    }

    private static Node BuildMenu(Node canvas, Action start, out Label score)
    {
        var menu = canvas.Child("Menu");
        var logo = menu.Sprite(SnakeArt.Logo, new(0, 400)).Node;
        logo.PopIn();
        score = menu.Counter(Emoji.Star, "", new(0, TopBar.Y), 220);
        menu.Label("Eat apples to grow.\nBreak blocks to score.", new(0, 20), 54, Palette.Paper).Outline = Palette.Ink;

        var hand = menu.Child("Hand", new(170, -330));
        HintHand.Picture(hand, 140);
        hand.MoveLocalXTo(360, 0.8f).Eased(Ease.InOutSine).Yoyo();
        menu.Label("Drag to\nsteer", new(-290, -370), 48, Palette.Paper).Outline = Palette.Ink;
        menu.TextButton("Play", new(0, -770), Palette.Green, start, 520, Icons.Play);
        return menu;
    }

    /// <summary>
    /// Puts the caption above an empty value label and returns the value alone, as the caption
    /// never changes.
    /// </summary>
    private static Label Figure(Node header, string caption, float x, Color color)
    {
        header.Label(caption, new(x, 55), 48, Palette.Violet);
        return header.Label("", new(x, -35), 116, color, new(290, 0));
    }
}
