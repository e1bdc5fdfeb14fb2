/*
 * Builds the skin interface and the SkinManager that runs it: a wardrobe with one cell per skin, a
 * progress bar and an offer panel. Each cell holds a locked and an unlocked button in the same
 * place, and the manager shows one of them. The manager is created once the panels exist; the
 * close button and the offer's buttons, which need it, are bound after that.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The wardrobe, the bar below the result panels, and the offer of an earned skin.</summary>
internal static class SkinPanels
{
    private static readonly Vector2 Cell = new(250, 290);
    private static readonly GridFrame Grid = new(3, 3, new(274, -314), new(0, -30));

    public static SkinManager Build(Scene scene, bool onMainMenu = false)
    {
        var wardrobe = new Panel(scene.Canvas, "Choose a skin", new Vector2(920, 1140), Palette.Orange);
        Node[] cells = [.. Enumerable.Range(0, Costume.Count).Select(skin => wardrobe.Card.Child("Cell", PlaceOf(skin)))];

        var bar = scene.Canvas.Sprite(Skin.Card(new(800, 170), 60), new(0, -790), name: "SkinBar").Node;
        (bar.Order, bar.Active) = (Panel.Order + 1, false);
        bar.Label("Next skin", new(-70, 42), 40, Palette.Ink);

        var offer = new Panel(scene.Canvas, "New skin", new Vector2(820, 1240), Palette.Orange);
        // Two steps up puts the offer above the skin bar, which stands one step above Panel.Order.
        offer.Node.Order += 2;
        var rays = offer.Card.Sprite(Skin.Rays, new(0, 150), 740);
        rays.Color = Palette.Sun;
        rays.Node.RotateBy(360, 14).Eased(Ease.Linear).Loops(Tween.Forever);

        // Selection boxes are made before the buttons, in the order written, and are 22 units
        // larger than a cell, which leaves a rim of 11 on each side. For the buttons, Select also
        // passes the position in the array, which serves as the skin number.
        var skins = scene.Add(new SkinManager
        {
            scriptOnMainMenu = onMainMenu,
            SelectionBox = [.. cells.Select(cell => cell.Sprite(Skin.Flat(Palette.Green, Cell + new Vector2(22), 52)).Node)],
            LockedData = [.. cells.Select(LockedCell)],
            UnLockedData = [.. cells.Select(UnlockedCell)],
            SkinPanel = wardrobe.Node,
            RewardPanel = offer.Node,
            charSprite = offer.Card.Sprite(FigureArt.Portrait(1), new(0, 170), 500),
            SkinFillerHolder = bar,
            filler = bar.Bar(new(-70, -18), new(560, 50), Palette.Orange),
            SkinImage = bar.Sprite(FigureArt.Portrait(1), new(300, 20), 150),
        });
        wardrobe.AddClose(() => skins.enableDisablePanel(false));
        BindOffer(offer, skins);
        return skins;
    }

    /// <summary>The last row is not full, and is centred.</summary>
    private static Vector2 PlaceOf(int skin) => Grid.PositionOf(skin) + new Vector2(skin >= 6 ? Grid.Pitch.X / 2 : 0, 0);

    private static void BindOffer(Panel offer, SkinManager skins)
    {
        // The medium rectangle of the win panel would lie on the skin.
        offer.Node.Add(new Hooks { Shown = () => BigBanner.instance?.bannerBigBannerHide() });
        offer.Card.TextButton("Get it", new(0, -320), Palette.Green, () =>
        {
            // The id has to be set before the request, because the reward callback unlocks
            // whatever id holds by then.
            skins.SkinRewarded(skins.currentSkinImage);
            RewardedVideo.Request(skins, VideoGate.SwitchNetwork, skins.PurchaseSkinRewarded);
        }, 620).WithVideoBadge();
        // The skin stays locked, and the banner hidden when the offer was shown comes back.
        offer.Card.TextButton("No thanks", new(0, -485), Palette.Violet, () =>
        {
            offer.Hide();
            BigBanner.instance?.bannerBigBannerShow();
        }, 620).Node.Name = "Close";
    }

    private static Node LockedCell(Node cell, int skin)
    {
        var button = cell.BlankButton("Locked", default, Cell, () =>
        {
            cell.Refuse();
            Sfx.Refuse.Play();
        });
        // Dress returns the portrait, so this colour darkens the figure and not its ground.
        Dress(button, skin, Palette.Steel).Color = Palette.Ink.WithAlpha(0.55f);
        button.Face().Sprite(Icons.Lock, new(0, -20), 96);
        return button.Node;
    }

    private static Node UnlockedCell(Node cell, int skin)
    {
        var button = cell.BlankButton($"Skin {skin}", default, Cell, () =>
        {
            // The first call stores the choice and the second dresses the hero of a running level.
            // Both go through the global instances, since the cells are built before the manager
            // exists.
            GlobalInstances.SKMInstance?.setAnimator(skin);
            GlobalInstances.GMInstance?.setAnimator(skin);
        });
        Dress(button, skin, Palette.Sky.Lighter(0.45f));
        return button.Node;
    }

    private static Sprite Dress(Button button, int skin, Color ground)
    {
        // The ground is added first so that the portrait lies on it.
        button.Face().Sprite(Skin.Solid(ground, Cell, 42));
        return button.Face().Sprite(FigureArt.Portrait(skin), new(0, 12), 200);
    }
}
