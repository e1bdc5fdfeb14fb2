/*
 * Plays a merge from the press of the button to the departure for the match scene. Merge gives the
 * two flying copies their pictures and runs MergeEmojis, which brings them together, calls
 * ShowResult, pays the coins, counts the chain level and loads the next scene. IsMerging is set
 * once and not cleared here, since the run ends by leaving the scene; Tamberly reads it to refuse
 * spins and searches meanwhile. AddToFavourite depends on the result that ShowResult stores.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The podium above the wheels, where a body and an expression fly together and their mix appears.</summary>
internal sealed class MergeStage : Component
{
    private const float JumpSeconds = 0.7f;
    private const float JumpHeight = -0.3f;
    private const float MeetSeconds = 0.2f;
    private const float ResultScale = 2.8f;
    private const int FlyingCoins = 8;

    private (int Body, int Expression)? result;

    public required AppFrame Frame { get; init; }
    public required Favourites Favourites { get; init; }

    /// <summary>The two flying copies, which rest hidden on the wheels.</summary>
    public required Sprite[] dummyEmojis { get; init; }

    public required Sprite FinalEmoji { get; init; }
    public required Node FinalEmojiPlaceHolder { get; init; }
    public required Node greyLayer { get; init; }
    public required Node Successpanel { get; init; }
    public required Label CoinsTxt { get; init; }
    public required Button favBtn { get; init; }

    /// <summary>What shows only beside a result.</summary>
    public required Node ResultDressing { get; init; }

    public bool IsMerging { get; private set; }

    public void Merge(int body, int expression)
    {
        IsMerging = greyLayer.Active = true;
        (dummyEmojis[0].Picture, dummyEmojis[1].Picture) = (Mixes.Body(body), Mixes.Expression(expression));
        Run(MergeEmojis(body, expression));
    }

    public void AddToFavourite()
    {
        // Until ShowResult has run there is no pair to save, and the click does nothing.
        if (result is not var (body, expression))
            return;
        Favourites.Save(body, expression);
        favBtn.Face().Children[^1].Require<Sprite>().Picture = Emoji.RedHeart;
        // The button stops taking touches after one save, so further taps do not store the same
        // result again.
        favBtn.Node.Touchable = false;
        favBtn.Node.Punch(0.3f);
        Sfx.Star.Play();
    }

    public void PlayCoinAnimation()
    {
        FlyCoins();
        Sfx.Coin.Play();
    }

    protected override void OnStart() => CoinsTxt.Text = $"{Progress.Coins}";

    private IEnumerable<Wait> MergeEmojis(int body, int expression)
    {
        // The result's node is active from the start but has no picture, so its position can serve
        // as the meeting point.
        var meeting = FinalEmoji.Node.Position;
        // The copies leap one after the other, the second at pitch 1.25, and stop 3 units either
        // side of the meeting point. The result therefore appears after 0.7 + 0.7 + 0.2 = 1.6
        // seconds.
        foreach (var (i, copy) in dummyEmojis.Index())
        {
            EmojiSounds.Leap.Play(pitch: 1 + 0.25f * i);
            copy.Node.Active = true;
            copy.Node.JumpTo(meeting + new Vector2(i == 0 ? -3 : 3, 0), JumpHeight, JumpSeconds).Eased(Ease.OutCubic);
            copy.Node.ScaleTo(1.5f, JumpSeconds);
            yield return Wait.Seconds(JumpSeconds);
        }
        foreach (var copy in dummyEmojis)
        {
            copy.Node.MoveTo(meeting, MeetSeconds).OnComplete(() => copy.Node.Active = false);
            copy.Node.ScaleTo(0.8f, MeetSeconds).Eased(Ease.InBack);
        }
        yield return Wait.Seconds(MeetSeconds);

        ShowResult(body, expression);
        yield return Wait.Seconds(0.5f);
        // Tamberly calls MergePressed before Merge, so a tutorial completed by this very press
        // already counts as done and is paid. A merge pressed too early in the tutorial is not.
        if (MixerTutorial.IsDone)
            Run(IncreaseCoins());
        // The coins are counted in a run of their own, so the dimming lifts and the sequence goes
        // on without waiting for them.
        greyLayer.Active = false;
        yield return Wait.Seconds(1);

        Log.Write("Level Completed");
        Progress.CountChainLevel();
        Successpanel.Active = true;
        Sfx.Win.Play();
        yield return Wait.Seconds(1);
        Frame.Load(1, () => Scenes.Load(MatchScene.Name));
    }

    private void ShowResult(int body, int expression)
    {
        result = (body, expression);
        (FinalEmoji.Picture, FinalEmoji.Node.Scale) = (Mixes.Result(body, expression), default);
        (FinalEmojiPlaceHolder.Active, ResultDressing.Active) = (false, true);
        // The scale was just set to zero, so the result grows out of nothing to 2.8 times its
        // size.
        FinalEmoji.Node.ScaleTo(ResultScale, MeetSeconds).Eased(Ease.OutBack);
        Effects.Burst(Effects.ConfettiStyle with { Spread = 360, Speed = (500, 1500) }, FinalEmoji.Node.Position, 50);
        EmojiSounds.Merged.Play();
        FlyCoins();
    }

    /// <summary>
    /// The coins start in a ring of radius 260 around the result, 360 / 8 = 45 degrees apart, and
    /// each destroys itself at the counter. The last one, i = 7, sets off after 0.95 seconds and
    /// arrives at 1.55. Nothing is paid here; IncreaseCoins does that.
    /// </summary>
    private void FlyCoins()
    {
        for (var i = 0; i < FlyingCoins; i++)
        {
            var coin = FinalEmoji.Node.Parent!.Sprite(Emoji.Coin,
                FinalEmoji.Node.LocalPosition + Maths.Direction(360f * i / FlyingCoins) * 260, 70).Node;
            coin.Order = FinalEmoji.Node.Order;
            coin.PopIn(0.04f * i);
            coin.MoveTo(CoinsTxt.Node.Position, 0.6f).Eased(Ease.InBack).Delayed(0.6f + 0.05f * i).OnComplete(coin.Destroy);
        }
    }

    private IEnumerable<Wait> IncreaseCoins()
    {
        yield return Wait.Seconds(1);
        CoinsTxt.Node.Punch();
        // Coins are paid singly, one a frame, so the label and the stored balance climb together.
        for (var i = 0; i < Progress.CoinsForAWin; i++)
        {
            yield return Wait.Frame;
            Progress.Pay(1);
            CoinsTxt.Text = $"{Progress.Coins}";
        }
    }
}
