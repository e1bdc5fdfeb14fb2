namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The stage counter, which outlives the scenes of a run.</summary>
internal sealed class KnifeStateManager : Component
{
    public const string HIGHESTSTATE = "HIGHESTSTATE";

    public event Action<int>? StateUpdated;
    public event Action<int>? HighestStateUpdated;

    public static KnifeStateManager? Instance => Singleton.Of<KnifeStateManager>();

    /// <summary>0 until the run has a stage.</summary>
    public int CurrentState { get; private set; }

    public int HighestState { get; private set; }
    public bool HasNewBestState { get; private set; }

    /// <summary>
    /// The boss of the current stage is beaten. The store cannot tell this of the last boss, which stays the next one for ever.
    /// </summary>
    public bool IsPastBoss { get; set; }

    public void ResetState() =>
        (CurrentState, HighestState, HasNewBestState, IsPastBoss) = (0, Math.Max(0, Store.GetInt(HIGHESTSTATE)), false, false);

    public void AddState(int amount)
    {
        (CurrentState, IsPastBoss) = (CurrentState + amount, false);
        StateUpdated?.Invoke(CurrentState);
        HasNewBestState = HighestState < CurrentState;
        UpdateHighState(CurrentState);
    }

    public void UpdateHighState(int newHighState)
    {
        if (HighestState >= newHighState)
            return;
        Store.SetInt(HIGHESTSTATE, HighestState = newHighState);
        HighestStateUpdated?.Invoke(HighestState);
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            ResetState();
    }
}
