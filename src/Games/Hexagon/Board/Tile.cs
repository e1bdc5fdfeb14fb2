namespace Zorvane.Games.Hexagon;

/// <summary>One hexagon: a slot, a stone, a footprint, or a part of a piece, to which it hands the pointer.</summary>
internal sealed class Tile : Component, IPressHandler, IDragHandler
{
    public const float EDGE_SIZE = 42;
    public const float WIDTH = 84;
    public const float HEIGHT = 72.744f;

    public enum Type
    {
        Background,
        Normal,
        Stone,
    }

    public Type type { get; private init; } = Type.Normal;
    public required Sprite Image { get; init; }

    /// <summary>Where it is drawn; for a tile of a piece, where the solution has it.</summary>
    public Cell position { get; private init; }

    public Cell boardPosition { get; set; }
    public bool hasCover { get; set; }
    public Piece? piece { get; set; }

    /// <summary>In the level maker, whether the cell is switched on.</summary>
    public bool isActive { get; set => (field, Image.Node.Opacity) = (value, value ? 1 : 0); } = true;

    public static Tile Create(Node parent, Picture picture, Type type, Cell cell, float scale = 1)
    {
        var node = parent.Child("Tile", TileRegion.GetLocalPosition(cell) * scale);
        node.Scale = new(scale);
        return node.Add(new Tile { type = type, position = cell, Image = node.Sprite(picture) });
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (type == Type.Background && Utils.IsMakingLevel())
        {
            isActive = !isActive;
            Node.Punch(0.12f);
            Sound.instance?.PlayButton();
        }
        piece?.OnPointerDown(e);
    }

    void IDragHandler.OnDrag(PointerEvent e) => piece?.OnDrag(e);

    void IPressHandler.OnRelease(PointerEvent e) => piece?.OnEndDrag();
}
