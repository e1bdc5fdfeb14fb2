namespace Zorvane.Games.Numbers;

/// <summary>Keeps the label on its node at the number of coins.</summary>
internal sealed class CoinsCounter : ProgressView
{
    /// <summary>Shows a coin that has just been earned flying to the counter.</summary>
    public static void FlyFrom(Vector2 worldPoint)
    {
        if (Scenes.Find<CoinsCounter>()?.Node.Parent is not { } plate)
            return;
        var coin = Scenes.Active.Canvas.Sprite(Emoji.Coin, Camera.Main.ToCanvas(worldPoint), 92, "CoinVFX").Node;
        coin.PopIn();
        coin.MoveTo(plate.ToWorld(plate.Rect.At(0.15f, 0.5f)), 0.65f).Eased(Ease.InBack).OnComplete(() =>
        {
            SfxButton.Play(Sfx.Coin);
            plate.Punch(0.12f);
            coin.Destroy();
        });
    }

    protected override void Refresh() => Node.Require<Label>().Text = $"{UserProgress.Current.Coins}";
}
