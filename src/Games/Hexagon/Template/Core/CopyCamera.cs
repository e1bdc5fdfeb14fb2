namespace Zorvane.Games.Hexagon;

/// <summary>Keeps the scene's camera at the size of another.</summary>
internal sealed class CopyCamera(Camera target) : Component
{
    public bool copySize { get; set; }

    protected override void OnUpdate()
    {
        if (copySize)
            Camera.Main.Size = target.Size;
    }
}
