/*
 * Builds the shop screen and wires it to a KnifeCH component, which does the choosing and buying.
 * Build lays out the canvas, turns each skin into a rack entry through BuildEntry, and hands the
 * labels, buttons and entries to the KnifeCH that it adds to the scene. The click handlers reach
 * that component through Shop when they run, because some buttons exist before it does.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The armoury: the chosen knife in a spotlight, above a rack of all sixteen.</summary>
internal static class SkinScene
{
    public const string Name = "Character";

    private static readonly Vector2 Spotlight = new(0, 520);
    private static readonly Vector2 EntrySize = new(216, 200);

    /// <summary>
    /// Looked up anew at each use, so it may be named in handlers made before the KnifeCH is added;
    /// it must be in the scene by the first click.
    /// </summary>
    private static KnifeCH Shop => Scenes.Find<KnifeCH>()!;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        KnifeVisit.AddServices(scene);
        scene.Backdrop(nameof(SkinScene), painter => ForestArt.PaintArmoury(painter, Spotlight));
        var bar = new TopBar(canvas, "Knives", KnifeVisit.Home);
        KnifeScreens.CoinCounter(canvas);

        var rays = canvas.Sprite(Skin.Rays, Spotlight, 640);
        rays.Color = Palette.Sun.WithAlpha(0.55f);
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.2f)));
        var preview = canvas.Sprite(Skins.All[0].Picture, Spotlight, 190, "Preview");
        preview.Node.LocalRotation = -52;
        preview.Node.RotateTo(-44, 1.4f).Eased(Ease.InOutSine).Yoyo();
        var title = canvas.Label("", new(-150, 240), 64, Palette.White, new(560, 0));
        title.Outline = Palette.Ink;

        var grid = canvas.Child("Grid", new(0, -290));
        // Steps are 236 by 220, the entry size plus a gap of 20, and sixteen entries make four
        // rows of four.
        grid.Add(new Layout(4, EntrySize + new Vector2(20)));
        canvas.IconButton("Back", Icons.Left, new(-394, -850), () => Shop.BackBtn(), size: Buttons.Height);
        // Entries keep the order of Skins.All. Select, Buy and the shortfall label share the place
        // (80, -850), so they overlap if shown together.
        scene.Add(new KnifeCH
        {
            selectedKnife = preview,
            NameTxt = title,
            entries = [.. Skins.All.Select((skin, index) => BuildEntry(grid, skin, index))],
            characterPriceTxt = canvas.Counter(TargetArt.Coin, "", new(330, 240), 260),
            selectBtn = canvas.TextButton("Select", new(80, -850), Palette.Green, () => Shop.SelectBtn(), 764, Icons.Check).Node,
            unlockBtn = canvas.TextButton("Buy", new(80, -850), Palette.Sun, () => Shop.UnlockBtn(), 764, TargetArt.Coin).Node,
            ShortfallTxt = canvas.Label("", new(80, -850), 52, Palette.Paper, new(740, 0)),
        });
        canvas.SilenceButtons();
        bar.Home.Clicked += () => KnifeSoundManager.Instance!.PlaySound(KnifeSounds.button);
    }

    private static KnifeCharacterInfo BuildEntry(Node grid, KnifeSkin skin, int index)
    {
        // The click handler is null for now: the entry that handles clicks needs the plate, knife
        // and padlock first, and is attached below.
        var button = grid.BlankButton(skin.Name, default, EntrySize, null);
        var (plate, knife) = (button.Face().Sprite(Skin.Solid(Palette.White, EntrySize, 40)),
            button.Face().Sprite(skin.Picture, new(0, 6), 74));
        knife.Node.LocalRotation = -48;
        var padlock = button.Face().Sprite(Icons.Lock, new(66, -50), 52);
        padlock.Color = Palette.Sun;
        var entry = button.Node.Add(new KnifeCharacterInfo(skin, index) { buttonImg = plate, knifeImg = knife, Padlock = padlock.Node });
        button.Clicked += entry.HandleOnClick;
        return entry;
    }
}
