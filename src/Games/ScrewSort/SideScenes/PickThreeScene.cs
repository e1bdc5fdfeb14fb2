/*
 * Sets up the tray for the picking game and hands AdMode the tile template. AdMode spawns its grid
 * from that template when it starts, and the camera is centred on the same grid, so the two stay
 * aligned if the grid moves.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A tray of tools, to be picked three alike at a time.</summary>
internal static class PickThreeScene
{
    public const string Name = "NuvranePickThree";

    private const float TileWidth = 2.1f;
    private const float CameraSize = 10.8f;

    private static readonly PoolTemplate Template = new("Tile", node =>
    {
        var art = node.Child("Art");
        // Art of Tile.Pitch width comes out 2.1 units wide, the collider's size.
        art.Scale = new(TileWidth / Tile.Pitch);
        art.Sprite(TileArt.Blank);
        node.Add(new AdTile
        {
            boder = art.Sprite(TileArt.Frame).Node,
            icon = art.Sprite(TileArt.Icons[0], TileArt.IconPlace, TileArt.IconWidth),
            spriteList = TileArt.Icons,
            Collider = node.Add(new BoxCollider(new(TileWidth))),
        });
    });

    public static void Build(Scene scene)
    {
        SideScene.Frame(scene, "Pick three", Scenes.Reload);
        (scene.Camera.Position, scene.Camera.Size) = (AdMode.Grid.Centre, CameraSize);
        scene.Background.Sprite(TileArt.Tray(new(1050)));
        SideScene.Caption(scene, "Tap three tiles that are alike");
        scene.Add(new AdMode { tilePrb = Template });
    }
}
