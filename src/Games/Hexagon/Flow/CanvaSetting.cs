namespace Zorvane.Games.Hexagon;

/// <summary>Puts a header at the height that suits the screen's shape.</summary>
internal sealed class CanvaSetting(Node header) : Component
{
    protected override void OnCreate() =>
        header.LocalPosition = new(0,
            Math.Round((decimal)(Viewport.Size.X / Viewport.Size.Y), 2) switch { >= 0.75m => 512, 0.56m => 600, _ => 700 });
}
