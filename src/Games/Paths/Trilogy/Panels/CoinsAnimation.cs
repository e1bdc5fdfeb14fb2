/*
 * Shows the amount gained and sends a ring of coins to the balance. Everything hangs on a node
 * made for that call, so flights can overlap and each clears itself away.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Coins that fly from below the win panel into the balance.</summary>
internal sealed class CoinsAnimation(Node balance) : Component
{
    private const int Coins = 8;
    private const float Stagger = 0.06f;

    public void Play(int amount)
    {
        TrilogyAudio.Play(Sfx.Coin);
        var flight = Node.Child("Coins", PointsPopup.Place);
        flight.Order = 2 * Panel.Order;
        flight.DestroyAfter(2);
        flight.Label($"+{amount}", default, 110, Palette.Sun).Node.FadeTo(0, 0.5f).Delayed(0.8f);
        for (var i = 0; i < Coins; i++)
        {
            var coin = flight.Sprite(Emoji.Coin, width: 84).Node;
            // Coins spread 45 degrees apart, then leave one by one. The last waits 7 * 0.06 = 0.42
            // s and lands after about 1.22 s, within the node's two seconds.
            Tween.Sequence(coin)
                .Then(coin.MoveLocalTo(Maths.Direction(360f * i / Coins) * 170, 0.25f))
                .Pause(i * Stagger)
                .Then(coin.MoveTo(balance.Position, 0.55f).Eased(Ease.InCubic))
                .OnComplete(coin.Destroy);
        }
    }
}
