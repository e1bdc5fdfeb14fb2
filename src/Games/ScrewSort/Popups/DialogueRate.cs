/*
 * Lets the player pick up to five stars and moves on to another level. ClickStar keeps the chosen
 * number in countStar, and RateAction reads it: five stars stop further asking through
 * UseProfile.CanShowRate, and none leaves the box open. Next stands apart from the box and loads a
 * scene from the stored level count and the active scene's index.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Asks for a rating; either way out of it leads to the next level.</summary>
internal sealed class DialogueRate : BaseBox
{
    private const int MostStars = 5;
    private const string LevelKey = "NuvraneRateLevel";

    private readonly List<Node> lstImgStar = [];
    private readonly Button btnConfirm;
    private int countStar;

    public DialogueRate(Panel panel) : base(panel)
    {
        panel.Card.Aura(new(0, 200), 400);
        panel.Card.Sprite(Emoji.StarStruck, new(0, 200), 230);
        foreach (var stars in Enumerable.Range(1, MostStars))
        {
            // The buttons stand 144 apart around the third star: star 1 is at (1 - 3) * 144 = -288
            // and star 5 at 288.
            var face = panel.Card.BlankButton($"Star {stars}", new((stars - 3) * 144, -90), new(136), () => ClickStar(stars)).Face();
            // This shaded star stays visible, and ClickStar switches the bright one above it.
            face.Sprite(Icons.Star, width: 120).Color = Palette.Paper.Shade(0.18f);
            lstImgStar.Add(face.Sprite(Emoji.Star, width: 134).Node);
        }
        btnConfirm = panel.Card.TextButton("Rate", new(0, -320), Palette.Green, RateAction, 512).Silent();
        panel.AddClose(PlayerContain.NextBtnFunction).Silent();
        InitState();
    }

    public static DialogueRate Setup()
    {
        var box = PathTemplates.Shared<DialogueRate>(PathTemplates.RATE_GAME_BOX);
        box.Show();
        return box;
    }

    /// <summary>Goes on through this game's scenes in build order, and at random once it has been through them.</summary>
    public static void Next()
    {
        // With six scenes in the group, last is 5. At index 2 with a stored count of 3, scene 3 is
        // loaded; once the count or the index has reached 5, the choice is random.
        var last = Scenes.Stage.Definitions.Count(scene => scene.Group == Scenes.Active.Definition.Group) - 1;
        Scenes.Load(Store.GetInt(LevelKey, 1) < last && Scenes.Active.Index < last ? Scenes.Active.Index + 1 : Rng.Range(0, last));
        // Raised after the choice above, which therefore works with the count from before this
        // call.
        Store.Add(LevelKey, 1, fallback: 1);
        Store.Add("levelnumber", 1, fallback: 1);
    }

    public void InitState() => ClickStar(0);

    public void ShowTextThankRate() =>
        GameController.Instance?.moneyEffectController.SpawnEffectText_FlyUp(
            btnConfirm.Node.Position, "Thank you for the review!", Palette.White, isSpawnItemPlayer: true);

    private void ClickStar(int index)
    {
        // A number of stars and not a position: 3 lights positions 0, 1 and 2, and 0 lights none.
        countStar = index;
        foreach (var (i, star) in lstImgStar.Index())
            star.Active = i < countStar;
    }

    private void RateAction()
    {
        GameController.Click();
        if (countStar == MostStars)
            UseProfile.CanShowRate = false;
        if (countStar > 0)
            PlayerContain.NextBtnFunction();
    }
}
