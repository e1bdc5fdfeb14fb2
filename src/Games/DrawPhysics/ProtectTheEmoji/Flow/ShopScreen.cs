/*
 * Lays out the shop: a coin counter, a hidden notice and a tile for each skin. Build creates the
 * ShopManager and subscribes the counter and the tiles to its Changed event, so a purchase on one
 * tile also updates the others. Nothing here keeps a copy of what is owned or worn.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal static class ShopScreen
{
    private static readonly Vector2 TileSize = new(370, 470);

    public static void Build(GameManager manager)
    {
        var card = manager.ScreenShop.Card;
        manager.ScreenShop.AddClose(manager.shopBackBtn);
        var balance = card.Counter(Emoji.Coin, "", new(0, 490), 280);
        var shop = manager.Node.Add(new ShopManager { Manager = manager, CashDispo = BuildNotice(card) });
        // The counter is created empty and is first filled when the shop's OnStart raises Changed,
        // so listeners have to be attached before that.
        shop.Changed += () => balance.Text = $"{EmojiProgress.CoinValue}";

        // Two by two holds the four skins; a fifth needs a larger grid. Steps of 400 and 500 leave
        // 30 between tiles of 370 by 470.
        var grid = new GridFrame(2, 2, new(400, -500), new(0, -75));
        foreach (var (i, skin) in SkinArt.Skins.Index())
            BuildTile(card.Sprite(Skin.Card(TileSize, 44, Palette.Sky.Lighter(0.78f)), grid.PositionOf(i)).Node, skin, shop);
    }

    private static Node BuildNotice(Node card)
    {
        var notice = card.Sprite(Skin.Solid(Palette.Coral, new(620, 110), 55), new(0, -720), name: "CashDispo").Node;
        notice.Label("Not enough coins", new(0, 4), 52, Palette.White);
        notice.Active = false;
        // Added after the notice is switched off, so it pops in whenever ShopManager activates it.
        notice.Add(new Hooks { Shown = () => notice.PopIn() });
        return notice;
    }

    private static void BuildTile(Node tile, SkinOffer skin, ShopManager shop)
    {
        var portrait = tile.Sprite(FaceArt.Part(painter => FaceArt.Lay(painter, skin.Head, FaceArt.OpenEyes, FaceArt.Smile)),
            new(0, 90), 270).Node;
        tile.Label(skin.Title, new(0, -34), 44, Palette.Ink);
        var worn = tile.Sprite(Icons.Check, new(-132, 184), 70);
        worn.Color = Palette.Green.Shade(0.1f);

        var at = new Vector2(0, -136);
        // Buy runs first and its result picks the portrait's reaction: a punch for a sale, a
        // refusal when coins are short.
        var buy = tile.TextButton($"{skin.CashValue}", at, Palette.Sun, () => _ = shop.Buy(skin) ? portrait.Punch() : portrait.Refuse(),
            300, Emoji.Coin);
        var wear = tile.TextButton("Wear", at, Palette.Green, () => shop.Wear(skin), 300);
        wear.Clicked += () => portrait.Punch();
        (buy.Node.Name, wear.Node.Name) = ($"Buy {skin.Id}", $"Wear {skin.Id}");
        // Buy and Wear share one place, and opposite conditions keep just one of them active. The
        // check mark follows the stored face.
        shop.Changed += () => (buy.Node.Active, wear.Node.Active, worn.Enabled) = (!skin.IsOwned, skin.IsOwned,
            EmojiProgress.CurrentFace == skin.Id);
    }
}
