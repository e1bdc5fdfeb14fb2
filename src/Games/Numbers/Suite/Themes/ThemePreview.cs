namespace Zorvane.Games.Numbers;

/// <summary>One theme in the theme panel: a sample of it, its price while it is locked, and a check mark while it is shown.</summary>
internal sealed class ThemePreview(ThemePreset theme) : ProgressView
{
    public static readonly Vector2 Size = new(270, 240);

    private Node checkMark = null!;
    private Label price = null!;

    protected override void OnAttach()
    {
        var face = Node.Require<Button>().Face();
        face.Sprite(BoardArt.Sample(theme, Size));
        price = face.Counter(theme.price.Icon, "", new(-44, 90), 170);
        checkMark = face.Sprite(Skin.Solid(Palette.Green, new(76), 38), Size / 2 - new Vector2(26)).Node;
        checkMark.Sprite(Icons.Check, new(0, 3), 50);
        Node.Add(new ThemeFollower(current => checkMark.Active = current == theme));
    }

    protected override void Refresh() => (price.Text, price.Node.Parent!.Active) = ($"{theme.price.LeftFor(theme.Name)}", theme.IsLocked);
}
