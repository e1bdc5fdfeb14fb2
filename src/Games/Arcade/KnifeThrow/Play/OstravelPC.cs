/*
 * Keeps the player's state in step with the game: Prepare and Playing set it through the inherited
 * listener, while the O key during play sets Die and then asks the manager for a revive. All
 * changes pass through Become.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

internal enum PlayerState
{
    Prepare,
    Living,
    Die,
}

/// <summary>Whether the player is alive. The key O brings up the revive offer without a failed throw.</summary>
internal sealed class OstravelPC : KnifeStateListener
{
    /// <summary>Tells the state that is being left.</summary>
    public event Action<PlayerState>? PlayerStateChanged;

    public static OstravelPC? Instance => Singleton.Of<OstravelPC>();

    public PlayerState playerState { get; private set; } = PlayerState.Die;

    public void PlayerPrepare() => Become(PlayerState.Prepare);

    public void PlayerLiving() => Become(PlayerState.Living);

    public void PlayerDie() => Become(PlayerState.Die);

    protected override void OnCreate() => Singleton.Set(this);

    /// <summary>
    /// Revive, GameOver and FinishState change nothing here; death arrives by a call to PlayerDie.
    /// </summary>
    protected override void OnGameState(KnifeGameState state)
    {
        if (state == KnifeGameState.Prepare)
            PlayerPrepare();
        else if (state == KnifeGameState.Playing)
            PlayerLiving();
    }

    protected override void OnUpdate()
    {
        if (Manager.GameState != KnifeGameState.Playing || !Keyboard.Pressed("O"))
            return;
        PlayerDie();
        Manager.Revive();
    }

    private void Become(PlayerState state)
    {
        // The new state is stored before the event goes out, so a handler gets the old state as
        // its argument and can read the new one from playerState. Repeating the same state raises
        // nothing.
        var left = playerState;
        playerState = state;
        if (left != state)
            PlayerStateChanged?.Invoke(left);
    }
}
