namespace Zorvane.Games.Hexagon;

/// <summary>The pictures that a board is made of, and the containers that its parts go into.</summary>
internal sealed class MonoUtils : Component
{
    public static MonoUtils? instance => Singleton.Of<MonoUtils>();

    public required Picture tile_background { get; init; }
    public required Picture tile_background2 { get; init; }
    public required Picture tile_background_bottom { get; init; }
    public required Picture tile_shadow { get; init; }
    public required Picture tile_stone { get; init; }

    /// <summary>By piece id.</summary>
    public required IReadOnlyList<Picture> tileSprites { get; init; }

    public required Node dragRegion { get; init; }
    public required Node hintPiecesTransform { get; init; }
    public required Node backgroundTilesTransform { get; init; }
    public required Node piecesTransform { get; init; }
    public required Node piecesBottomTransform { get; init; }
    public required Node bottomRegionBGTransform { get; init; }
    public required Node highlightsTransform { get; init; }

    /// <summary>Every piece that was built, ghosts included.</summary>
    public List<Piece> listGb { get; } = [];

    protected override void OnCreate() => Singleton.Set(this);
}
