namespace Zorvane.Games.Arcade;

/// <summary>Until a first match has been won, a hand shows the opening move.</summary>
internal sealed class FirstMoveHint(MatchTerms terms, Action<HintHand> show) : Component
{
    private HintHand? hand;

    protected override void OnStart()
    {
        if (terms.Wins == 0)
            show(hand = HintHand.Create());
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed)
            return;
        hand?.Hide();
        Enabled = false;
    }
}
