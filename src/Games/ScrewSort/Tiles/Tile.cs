namespace Zorvane.Games.ScrewSort;

/// <summary>A tile of the stacked game. One without a face only marks a place to deal to.</summary>
internal sealed class Tile : Component
{
    public const float Pitch = 150;

    private const float GlidePerFrame = 0.24f;

    public int tileType { get; init; }
    public Node? shadow { get; init; }
    public Node? Face { get; init; }
    public bool isClickable { get; private set; }

    /// <summary>It lies on a floor, and not in the bar.</summary>
    public bool isActive { get; set; } = true;

    public float x { get; private set; }
    public float y { get; private set; }

    public void OnClicked()
    {
        if (isClickable && isActive)
            Node.GetInParents<LevelController>()!.PutTileToBar(this);
        else if (isActive)
            Refuse();
    }

    public void SetClickAble(bool clickable) => (isClickable, shadow!.Active) = (clickable, !clickable);

    public void Refuse()
    {
        Face!.Refuse();
        GameController.PlayEffect(Sfx.Refuse);
    }

    /// <summary>For the rules the tile is there at once; its face glides after it.</summary>
    public void PlaceAt(Vector2 localPosition)
    {
        var seenAt = Face!.Position;
        Node.LocalPosition = localPosition;
        Face.Position = seenAt;
    }

    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += OnClicked;
        (x, y) = (Node.LocalPosition.X, Node.LocalPosition.Y);
    }

    protected override void OnUpdate()
    {
        if (!Face!.IsTweening())
            Face!.LocalPosition = Maths.Lerp(Face.LocalPosition, default, Maths.FrameBlend(GlidePerFrame));
    }
}
