namespace Zorvane.Games.Logic.GridPaths;

/// <summary>
/// Paints the tints of the cells on a path, under the path, as one batch of stamps of one picture: drawn one by one, a hundred
/// small pictures in their own colours cost much of a frame. Each cell keeps its tint's state in a sprite that has no picture,
/// whose node is the picture's size.
/// </summary>
internal sealed class PathTints(Picture picture) : Visual
{
    private readonly TriangleBatch stamps = new();

    public BoardBlock[] Cells { get; set; } = [];

    protected override void Draw(Painter painter)
    {
        stamps.Clear();
        foreach (var cell in Cells)
        {
            var tint = cell.blockBg;
            if (!tint.Enabled || !tint.Node.IsActiveInScene || tint.Alpha <= 0)
                continue;
            var half = cell.Node.Scale * tint.Node.Scale * tint.Node.Size / 2;
            stamps.Stamp(cell.Node.LocalPosition + cell.Node.Scale * tint.Node.LocalPosition, new(half.X, 0), new(0, half.Y), tint.Color);
        }
        painter.Stamps(stamps, picture, picture.Size.X);
    }
}
