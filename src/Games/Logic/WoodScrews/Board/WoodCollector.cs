namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>The trigger below the view in which planks end.</summary>
internal sealed class WoodCollector(WoodScrewLevelManager levelManager) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Wood>() is not { IsRunning: true })
            return;
        other.Node.Active = false;
        levelManager.CheckWoodCount();
    }
}
