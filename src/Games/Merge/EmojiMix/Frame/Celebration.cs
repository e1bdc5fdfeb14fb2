namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// The success panel of the screens that move on by themselves. It keeps low and does not dim, so that what was made stays in view.
/// </summary>
internal static class Celebration
{
    public const int Order = 110;

    public static Node AddTo(Node canvas, string title, float y)
    {
        var panel = canvas.Child("SuccessPanel", size: Screen.Size, active: false);
        (panel.CatchesPointer, panel.Order) = (true, Order);
        var card = panel.Sprite(Skin.Card(new(960, 380)), new(0, y)).Node;
        card.Sprite(Skin.Solid(Palette.Violet, new(700, 140), 56), new(0, 180))
            .Node.Label(title, new(0, 6), 66, Palette.White, new(620, 0));
        Node[] stars = [.. Enumerable.Range(-1, 3)
            .Select(i => card.Sprite(Emoji.Star, new(i * 230, -30 - 14 * Math.Abs(i)), i == 0 ? 230 : 185).Node)];
        panel.Add(new Hooks
        {
            Shown = () =>
            {
                card.PopIn();
                Effects.Confetti();
                foreach (var (i, star) in stars.Index())
                    star.PopIn(0.15f * (i + 1)).OnStart(() => Sfx.Star.Play(0.6f, 1 + 0.12f * i));
            },
        });
        return panel;
    }

    /// <summary>A fountain of coins from each lower corner, in front of the panels.</summary>
    public static void ThrowCoins()
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Effects.Burst(FrameArt.Coins with { Direction = 90 + 16 * side }, Camera.Main.ToWorld(new(480 * side, -760)), 12)
                .Node.Order = Order + 1;
        Sfx.Coin.Play();
    }
}
