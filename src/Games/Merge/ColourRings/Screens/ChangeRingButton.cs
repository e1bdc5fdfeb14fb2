/*
 * Sells a new offer for one coin and serves boosters through the same HandleChangeRingButton. The
 * price is taken only once GameManager has begun the replacement, and the label follows the coin
 * total by checking it at each update.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A new offer for a coin, or a special ring for a booster; and the coin count below the button.</summary>
internal sealed class ChangeRingButton : Component
{
    private const int CoinsPerVideo = 5;

    private int? shownCoins;

    public required GameManager gameManager { get; init; }
    public required Button btnChangeRing { get; init; }
    public required Button btnWatchAd { get; init; }
    public required Label txtChangeRing { get; init; }
    public required ItweenScale itweenScale { get; init; }

    private static int Coins => CoinController.Instance?.Coins ?? 0;

    public static void RewardAfterWatchAd(int amount) => CoinController.Instance?.AddCoins(amount);

    /// <summary>Whether the offer is being replaced. If it is not, nothing may be spent.</summary>
    public bool HandleChangeRingButton(RingType type)
    {
        var isBooster = type >= RingType.MULTI_COLOR;
        // A booster needs the tutorial to be over but no coin; a plain offer needs at least one
        // coin.
        if (!gameManager.CanReplaceOffer || (isBooster ? GameManager.InTutorial : Coins <= 0))
            return false;
        // This makes CanReplaceOffer false until the new offer has grown, so a second click
        // meanwhile costs nothing.
        gameManager.ChangeRing(type);
        if (!isBooster)
            CoinController.Instance?.RemoveCoins(1);
        return true;
    }

    public void ShowWatchAdButton() => (btnWatchAd.Node.Active, btnChangeRing.Node.Active) = (true, false);

    public void CheckAndShowWatchAdOption()
    {
        // With no coins, a video button already shown stays; a hidden one gives way to the change
        // button only without premium features.
        if (Coins > 0 || (!btnWatchAd.Node.Active && !gameManager.enablePremiumFeatures))
            (btnWatchAd.Node.Active, btnChangeRing.Node.Active) = (false, true);
    }

    protected override void OnAttach()
    {
        btnWatchAd.Clicked += () => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, () => RewardAfterWatchAd(CoinsPerVideo));
        btnChangeRing.Clicked += () =>
        {
            if (!HandleChangeRingButton(RingType.BIG_RING))
                btnChangeRing.Node.Refuse();
        };
    }

    protected override void OnUpdate()
    {
        if (shownCoins == Coins)
            return;
        // shownCoins is null at first and the comparison then false, so the starting total does
        // not float up as a gain.
        if (Coins > shownCoins)
            Effects.FloatText($"+{Coins - shownCoins}", txtChangeRing.Node.Position, Palette.Sun);
        (shownCoins, txtChangeRing.Text, itweenScale.isanimate) = (Coins, $"{Coins}", Coins > 0);
        itweenScale.Animate();
    }
}
