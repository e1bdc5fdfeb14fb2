namespace Zorvane.Kit;

/// <summary>Home on the left, the level in the middle, retry on the right.</summary>
public sealed class TopBar
{
    public const float Y = 862;

    /// <summary>The play field begins below this.</summary>
    public const float Bottom = 790;

    private const float Edge = 448;
    private const float Pitch = 128;

    /// <param name="title">Without one there is no plate in the middle.</param>
    public TopBar(Node canvas, string? title, Action? onHome, Action? onRetry = null)
    {
        Node = canvas.Child("TopBar");
        Home = Node.IconButton("Home", Icons.Home, new(-Edge, Y), onHome);
        var plate = Node.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), new(380, 98)), new(0, Y), name: "Title").Node;
        plate.Active = title is not null;
        Title = plate.Label(title ?? "", default, 54, Palette.White, new(320, 0));
        Retry = onRetry is null ? null : Node.IconButton("Retry", Icons.Retry, new(Edge, Y), onRetry);
    }

    public Node Node { get; }
    public Button Home { get; }
    public Button? Retry { get; }
    public Label Title { get; }

    /// <summary>One more button beside Home.</summary>
    public Button AddLeft(string name, Picture icon, Action? onClick, Color? color = null) =>
        Node.IconButton(name, icon, new(Pitch - Edge, Y), onClick, color);

    /// <summary>One more button beside retry, or in its place if there is none.</summary>
    public Button AddRight(string name, Picture icon, Action? onClick, Color? color = null) =>
        Node.IconButton(name, icon, new(Retry is null ? Edge : Edge - Pitch, Y), onClick, color);
}
