namespace Zorvane.Games.Numbers;

/// <summary>A coin that a move has earned, held where it was earned while it rises a little and fades.</summary>
internal static class CoinVfx
{
    public const float Seconds = 1.5f;

    private const float FadeSeconds = 0.45f;

    public static Node Show(Node parent, Vector2 worldPoint, float width)
    {
        var coin = parent.Child("CoinVFX", parent.ToLocal(worldPoint));
        coin.Order = 2;
        coin.Sprite(Skin.Glow, width: width * 1.5f).Color = Palette.Sun;
        coin.Sprite(Emoji.Coin, width: width * 0.8f);
        coin.PopIn();
        coin.MoveLocalBy(new(0, width * 0.45f), Seconds).Eased(Ease.OutQuad);
        coin.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds);
        coin.DestroyAfter(Seconds);
        SfxButton.Play(Sfx.Coin);
        return coin;
    }
}
