namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A target slot: of its variants, the one of the chosen skin is shown.</summary>
internal sealed class SmashSelector : Component
{
    private KrenwickWatermelon[] list = [];

    public KrenwickWatermelon selected { get; private set; } = null!;

    /// <summary>A slot that is smashed stays smashed.</summary>
    public void Reselect()
    {
        if (selected is { isDestroyed: true })
            return;
        selected = list[Math.Clamp(KrenwickStatic.itemIndex, 0, list.Length - 1)];
        foreach (var variant in list)
            variant.Node.Active = variant == selected;
    }

    protected override void OnCreate()
    {
        list = [.. Node.GetAll<KrenwickWatermelon>()];
        Reselect();
    }
}
