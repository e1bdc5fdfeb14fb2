/*
 * Runs a coin in both its uses. On the rim it waits for a blocker to touch its trigger, or is
 * flung off when the stage is cleared; as a reward it is shot upwards and bursts once it stops
 * rising. Both ways of bursting share Burst, but this class pays only for the coin on the rim, as
 * the manager's RainCoins pays for its own.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>A coin on the rim, which a knife collects, or one of a reward, which bursts at the top of its flight.</summary>
internal sealed class KnifeCoinController : KnifeStateListener
{
    private const float Torque = 3;

    public required Sprite spRender { get; init; }

    public void PlayRewardCoinsEffect() => Run(RiseAndBurst());

    protected override void OnGameState(KnifeGameState state)
    {
        if (state == KnifeGameState.FinishState)
            Node.Fling(new(0, 10), Manager.targetControl.Node.Position, Torque);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The state check keeps coins that fly about after the stage has ended from being paid.
        if (other.Tag != Templates.BlockerTag || Manager.GameState != KnifeGameState.Playing)
            return;
        KnifeCoinManager.Instance!.AddCoins(1);
        Effects.FloatText("+1", Node.Position + new Vector2(0.8f, -0.8f), Palette.Sun);
        Burst(force: 10, torque: 5);
    }

    private IEnumerable<Wait> RiseAndBurst()
    {
        var rigid = Node.Loosen();
        rigid.AddImpulse(new(0, Rng.Range(20f, 40f)));
        rigid.AddSpinImpulse(Torque);
        yield return Wait.Until(() => rigid.Velocity.Y <= 0);
        Manager.PlayCoinExplodeParticle(Node.Position);
        Burst(force: 8, torque: 4);
    }

    private void Burst(float force, float torque)
    {
        Sounds.PlaySound(KnifeSounds.hitCoin);
        // The three wedges are made under the coin, but FlingFrom moves them to the world, so they
        // outlive the coin destroyed below.
        foreach (var (picture, at) in TargetArt.Wedges(TargetArt.Coin, TargetArt.CoinWidth / 2, 3))
            spRender.Node.Sprite(picture, at).Node.FlingFrom(spRender.Node.Position, force, torque);
        Node.Require<Collider>().Enabled = false;
        Node.Destroy();
    }
}
