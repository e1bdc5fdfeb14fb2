/*
 * Builds three mode buttons with a highlight and takes the player to the scene of the pressed one.
 * A press reaches Select, which reports the word, slides the highlight and has the frame fade out
 * before the load runs. AddTo only stores the frame, because AppFrame's constructor is still
 * running then and has not made its fading layer yet.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The mode bar, which switches between the chain, the mixer and the draw mode.</summary>
internal sealed class BottomUIScript(AppFrame frame, Node highlight) : Component
{
    private const float Y = -868;
    private const float Pitch = 346;
    private const float FadeSeconds = 1;

    private static readonly Vector2 ButtonSize = new(326, 136);

    public static BottomUIScript AddTo(Node canvas, AppFrame frame, Mode current)
    {
        var node = canvas.Child("ModeBar", new(0, Y));
        node.Sprite(FrameArt.Dock, new(0, -6));
        var bar = node.Add(new BottomUIScript(frame, node.Sprite(Skin.Solid(Palette.Violet, ButtonSize, 52), PlaceOf(current)).Node));
        bar.AddButton(Mode.Chain, "Play", Emoji.PuzzlePiece, bar.EmojiiQuizSelectionFunc);
        bar.AddButton(Mode.Mixer, "Mix", Emoji.TestTube, bar.TamberlySelectionFunc);

        // The badge gets a holder of its own because DrawBtnScript switches Children[0] of its
        // node, and the face already has the icon and the label as children.
        var badgeHolder = bar.AddButton(Mode.Draw, "Draw", Emoji.Crayon, bar.EmojiDrawSelectionFunc).Child("DrawBtn");
        badgeHolder.Sprite(Emoji.Sparkles, new(130, 50), 64, "Badge");
        badgeHolder.Add(new DrawBtnScript());
        return bar;
    }

    public static void LoadMiniGames()
    {
        Log.Write($"MiniLevel-Number : {Progress.RoutePosition}");
        Route.LoadGuarded();
    }

    public void TamberlySelectionFunc() => Select(Mode.Mixer, "Tamberly", () => Scenes.Load(MixerScene.Name));

    public void EmojiDrawSelectionFunc() => Select(Mode.Draw, "EmojiDraw", () => Scenes.Load(DrawModeScene.Name));

    public void EmojiiQuizSelectionFunc() => Select(Mode.Chain, "MatchGames", LoadMiniGames);

    /// <summary>
    /// Centres the bar on the middle mode: Chain (0) gives -346, Mixer (1) gives 0 and Draw (2)
    /// gives 346.
    /// </summary>
    private static Vector2 PlaceOf(Mode mode) => new(((int)mode - 1) * Pitch, 0);

    private Node AddButton(Mode mode, string text, Picture icon, Action onClick)
    {
        var face = Node.BlankButton(text, PlaceOf(mode), ButtonSize, onClick).Face();
        face.Sprite(icon, new(-78, 6), 84);
        face.Label(text, new(46, 6), 54, Palette.White);
        return face;
    }

    private void Select(Mode mode, string word, Action load)
    {
        Statics.ModeSelected(word);
        highlight.MoveLocalTo(PlaceOf(mode), 0.25f).Eased(Ease.OutBack);
        // The load waits for the full second of fading, which leaves the highlight its 0.25
        // seconds to arrive.
        frame.FadeOut(FadeSeconds, load);
    }
}
