/*
 * Assembles the table, the 3D view with slab and tray floor, the item bar and the scraper, then
 * the controller that links them. The scraper and its heap come before the controller, which needs
 * the scraper's animator.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

internal static class CandyBreakScene
{
    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(SweetShopArt), SweetShopArt.PaintTable);
        var view = scene.View3D(Counter.Camera);
        view.Light = SweetShopArt.Lamp;
        BuildSlab(view.Space);
        var floor = view.Space.Child3D("Floor", new(0, Counter.FloorY, 0));
        // CandyDestruction.Hit ignores nodes without this tag or the pieces' own, so without it a
        // landing on the tray would be silent.
        floor.Tag = CandyDestruction.FloorTag;

        var bar = scene.ToyFrame("", CandySounds.Music);
        var items = ItemBar.AddTo(scene, CandyBreakGameController.Facts, [.. Candy.All.Select(SweetShopArt.Icon)]);
        var scraper = BuildScraper(view, new Heap(view.Space, floor));
        var controller = scene.Add(new CandyBreakGameController
        {
            Space = view.Space,
            Title = bar.Title,
            selBtn = items,
            scrapper_anim = scraper.Node.Add(scraper.MakeAnimator()),
            audiosource = scene.Add(new AudioSource()),
        });
        items.Tapped += controller.Selection;
        scene.Add(TapGuide.Tap(CandyBreakGameController.Facts, new Vector2(0, -330), 0.8f));
    }

    private static void BuildSlab(Node space)
    {
        space.Model(SweetShopArt.Slab, order: Counter.SlabOrder).Finish = Finish.Matte;
        // Tiles run back from the slab's end at z = 0: the first is centred half a tile behind it,
        // the next one and a half.
        for (var i = 0; i < SweetShopArt.MarbleTiles; i++)
            space.Decal(SweetShopArt.Marble, new(0, 0, -(i + 0.5f) * SweetShopArt.Marble.Size.Y), order: Counter.SlabOrder + 1);
    }

    private static Scrapper BuildScraper(View3D view, Heap heap)
    {
        var scraper = view.Space.Child3D("Scraper", new(0, Scrapper.RestY, 0), Counter.ScraperOrder);
        // Raised by half its height, so that the blade's end and not its middle is at the node's
        // origin.
        scraper.Decal(SweetShopArt.ScraperBlade, new(0, SweetShopArt.ScraperBlade.Size.Y / 2, 0)).Node.Tilt = new(-90, 180);
        scraper.Model(SweetShopArt.ScraperGrip, order: 1).Finish = Finish.Glossy;
        return scraper.Add(new Scrapper(view, heap));
    }
}
