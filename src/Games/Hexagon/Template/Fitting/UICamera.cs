namespace Zorvane.Games.Hexagon;

/// <summary>The fitted camera that other components read. It has to be created before they start.</summary>
internal sealed class UICamera(DesignRange design) : CCamera(design)
{
    public static UICamera? instance => Singleton.Of<UICamera>();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();
    }
}
