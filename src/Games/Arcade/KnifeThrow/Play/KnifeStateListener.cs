/*
 * Names the phases of a run and gives components a base that hears of each change through a static
 * event. Subscription lasts only while the component is enabled, and enabling it does not report
 * the current state.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

internal enum KnifeGameState
{
    Prepare,
    Playing,
    Revive,
    GameOver,
    FinishState,
}

/// <summary>Follows the state of the game while it is enabled.</summary>
internal abstract class KnifeStateListener : Component
{
    protected static KnifeGameManager Manager => KnifeGameManager.Instance!;
    protected static KnifeSoundManager Sounds => KnifeSoundManager.Instance!;

    protected abstract void OnGameState(KnifeGameState state);

    protected override void OnEnable() => KnifeGameManager.GameStateChanged += OnGameState;

    protected override void OnDisable() => KnifeGameManager.GameStateChanged -= OnGameState;
}
