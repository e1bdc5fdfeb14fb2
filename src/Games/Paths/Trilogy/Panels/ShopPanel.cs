/*
 * Builds the shop from the Wares table: a room with a hidden furnishing and a faint outline for
 * each ware, and below it a grid of buttons. A ToiletItem on each button does the buying and swaps
 * what is visible, using the nodes handed to it here. The panel also holds the pool of effect
 * copies that ToiletItem draws on after a purchase.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The points shop: a bare bathroom, and the things that furnish it.</summary>
internal static class ShopPanel
{
    private const float RoomY = 210;

    private static readonly Vector2 TileSize = new(196, 250);

    /// <summary>In the order of their stored keys. Places are within the room.</summary>
    private static readonly IReadOnlyList<(string Name, Picture Picture, int Cost, Vector2 At, float Width)> Wares =
    [
        ("Paper", Emoji.RollOfPaper, 40, new(-165, -50), 80),
        ("Soap", Emoji.Soap, 60, new(-20, 22), 66),
        ("Duck", Emoji.Duck, 90, new(40, -235), 96),
        ("Plant", Emoji.PottedPlant, 130, new(-140, -190), 140),
        ("Painting", Emoji.FramedPicture, 180, new(-290, 160), 150),
        ("Mirror", Emoji.Mirror, 240, new(-55, 165), 170),
        ("Shower", Emoji.Shower, 320, new(320, 170), 170),
        ("Bath", Emoji.Bathtub, 400, new(245, -95), 310),
    ];

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Bathroom shop", new Rect(new(-470, -760), new(470, 740)), Palette.Pink);
        PointsText.Build(panel.Card, new(0, 590));
        var room = panel.Card.Sprite(ShopArt.Bathroom, new(0, RoomY)).Node;
        // Four columns by two rows match the eight wares; a ninth needs a larger grid. Steps of
        // 214 and 275 leave gaps of 18 and 25 between tiles.
        var grid = new GridFrame(4, 2, new(214, -275), new(0, -415));
        foreach (var (index, ware) in Wares.Index())
        {
            // Furnishing and outline share picture, place and width, so the bought item appears
            // exactly where its outline was.
            var furnishing = room.Sprite(ware.Picture, ware.At, ware.Width, ware.Name).Node;
            var outline = room.Sprite(ware.Picture, ware.At, ware.Width, "Outline");
            (furnishing.Active, outline.Color) = (false, Palette.Ink.WithAlpha(0.13f));

            // No click action is given because ToiletItem subscribes to the button when it is
            // attached.
            var button = panel.Card.BlankButton(ware.Name, grid.PositionOf(index), TileSize, null);
            var face = button.Face();
            face.Sprite(Skin.Card(TileSize, 36, Palette.Sky.Lighter(0.75f)));
            face.Sprite(ware.Picture, new(0, 42), 124);
            face.Sprite(Icons.Check, new(0, -72), 76).Color = Palette.Green;
            // The price tag sits at the same spot as the check mark, so hiding the tag on purchase
            // leaves the check in view.
            var tag = face.Sprite(Skin.Solid(Palette.Green, new(172, 76), 30), new(0, -72), name: "Price").Node;
            tag.Sprite(Emoji.Coin, new(-50, 3), 48);
            // The index is also the key under which ownership is stored, so reordering Wares would
            // hand players different items.
            button.Node.Add(new ToiletItem(index, ware.Cost)
            {
                itemCostText = tag.Label("", new(25, 3), 42, Palette.White),
                lockedObjects = [tag, outline.Node],
                itemImage = furnishing,
            });
        }
        // Each copy stays active for 1.2 s, a little longer than the one-second fade and turn in
        // BuildEffect.
        panel.Card.Child("Rewards").Add(new ObjectPool(BuildEffect) { poolCount = 4, offTime = 1.2f });
        panel.AddClose();
        return panel;
    }

    private static void BuildEffect(Node effect)
    {
        var rays = effect.Sprite(Skin.Rays, width: 900);
        var sparkles = effect.Add(new Particles(Effects.SparkleStyle));
        effect.Add(new Hooks
        {
            Shown = () =>
            {
                // Copies are reused, and the previous showing faded the rays out, so the colour is
                // restored before each fade.
                rays.Color = Palette.Sun;
                rays.FadeTo(0, 1);
                rays.Node.RotateBy(90, 1);
                rays.Node.PopIn();
                // SpawnObject activates the copy before ToiletItem moves it to the pointer; a
                // frame later the burst starts from the new position.
                sparkles.After(Wait.Frame, () => sparkles.Burst(24));
            },
        });
    }
}
