/*
 * Builds the scene of a "which two make this?" puzzle: the clue, the flask with the answer, two
 * lines and a jar for each option. The MiniGame1 made here judges the drags, and the option
 * handles are added to it afterwards because they need a reference to it. The skip button and the
 * result panels come last, since they act on that game.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class DrawLineScene
{
    public static void Build(Scene scene)
    {
        // Read once, because it may be a random pick: puzzle and glow have to share the same
        // index.
        var index = MiniGame1.LevelToPlay();
        var (puzzle, glow) = (Game1Sublevels.Load(index), LabArt.GlowOf(index));
        scene.Backdrop((nameof(DrawLineScene), glow), painter => LabArt.PaintBackdrop(painter, glow));

        var bench = scene.Canvas.Child("Bench");
        bench.Label("Which two make", new(0, 735), 48, Palette.White.WithAlpha(0.85f));
        bench.Label($"{puzzle.Clue}?", new(0, 648), 88, Palette.Sun, new(940, 0)).Outline = Palette.Ink;
        var (first, second) = (AddBeam(bench, Palette.Sun), AddBeam(bench, Palette.Pink));
        bench.Sprite(LabArt.Flask(glow), LabArt.FlaskCentre);
        bench.Child("Bubbles", LabArt.FlaskCentre + new Vector2(0, 320)).Add(new Particles(LabArt.Bubbles) { Rate = 3 });

        var game = scene.Add(new MiniGame1
        {
            Frame = new AppFrame(scene, Mode.Chain, Scenes.Reload),
            puzzle = puzzle,
            answer = bench.Sprite(LabArt.Clue(puzzle.Answer), LabArt.FlaskCentre, 290, "Answer"),
            lineRenderer1 = first,
            lineRenderer2 = second,
        });
        // The index i is what the handle submits and what RequiredOptions refers to, so the
        // handles must be added in the puzzle's order.
        foreach (var (i, option) in puzzle.Options.Index())
        {
            // The jar stays put as the anchor and only the handle on it is dragged.
            var anchor = bench.Sprite(LabArt.Jar, LabArt.Jars.PositionOf(i), name: "Option").Node;
            game.Options.Add(anchor.Sprite(Picture.Named(option), width: 190, name: "Handle").Node.Add(new DrawLineGame1(game, i)));
        }

        var skip = scene.Add(new RewardedForSkipMini());
        bench.SkipButton(new(0, -690), skip.WatchRewardedVideoAd).WithVideoBadge();
        var won = new WinPanel(scene.Canvas, LoadingOnHomeBtn.GoHome, BottomUIScript.LoadMiniGames, title: puzzle.Clue);
        // The solution is painted in at once but stays unseen until MiniGame1 activates the
        // success panel.
        won.Picture.Picture = LabArt.Solution(puzzle, glow);

        // Whatever scene comes next starts without the panel's ad.
        won.Next.Clicked += () => BigBanner.instance?.bannerBigBannerHide();
        game.SuccessPanel = won.Node;
        game.FailPanel = ResultPanel.Failed(scene.Canvas, LoadingOnHomeBtn.GoHome, game.RestartLevel, skip.WatchRewardedVideoAd).Node;
    }

    /// <summary>
    /// The beam starts without points; a drag sets them through MiniGame1.line.
    /// </summary>
    private static Line AddBeam(Node bench, Color color)
    {
        var beam = bench.Line(24, color);
        beam.Outline = Palette.White;
        return beam;
    }
}
