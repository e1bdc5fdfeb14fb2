namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>All the chains of a level, and the hero among them.</summary>
internal sealed class PlayerContainer : Component
{
    public required PlayerController Player { get; init; }

    /// <summary>In the order of the level file.</summary>
    public required ChainHandler[] All { get; init; }

    public required ChainHandler[] PlayerConnectedChains { get; init; }
    public required ChainHandler[] chainsToBreak { get; init; }

    /// <summary>Once the hero is free, the rusty chains give way.</summary>
    public void CheckIfBreak()
    {
        if (PlayerConnectedChains is [] || !PlayerConnectedChains.All(chain => chain.disconnected))
            return;
        foreach (var chain in chainsToBreak.Where(chain => !chain.disconnected))
            chain.RemoveChains();
    }
}
