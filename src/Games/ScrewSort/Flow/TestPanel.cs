/*
 * Offers buttons that jump to a level, add to the booster stock, hide the controls and write a log
 * line. The constructor builds the panel and its text field; OpenTest toggles it, and OnUpdate
 * feeds the keyboard to the field while it is open. "Go to level" then reads the typed text.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A tester's tools. No control of the game opens them.</summary>
internal sealed class TestPanel : Component
{
    private const int CheatAmount = 20;
    private const int LongestInput = 8;

    private readonly Panel panel;
    private readonly TextField input;
    private readonly Node[] controls;
    private bool isOff;

    /// <param name="controls">What can be made invisible, for a clean picture of the board.</param>
    public TestPanel(Node canvas, params Node[] controls)
    {
        this.controls = controls;
        panel = new Panel(canvas, "Test tools", new Vector2(820, 1020));
        panel.AddClose();
        panel.AddText("Type a level number", 370, 60, 42);
        var well = panel.Card.Sprite(Skin.Flat(Palette.Paper.Shade(0.12f), new(600, 110), 30), new(0, 270)).Node;
        input = well.Child("Input", size: new(540, 80)).Add(new TextField(64) { Color = Palette.Ink, CaretColor = Palette.Violet });
        panel.Card.TextButton("Go to level", new(0, 110), Palette.Green, OnClickPasslevel, 600);
        panel.Card.TextButton("Add boosters", new(0, -50), Palette.Sun, CheatBooster, 600);
        panel.Card.TextButton("Toggle controls", new(0, -210), Palette.Violet, OnOffUI, 600);
        panel.Card.TextButton("Log a reward", new(0, -370), Palette.Sky, OnClickShowReward, 600);
    }

    public void OpenTest() => panel.Node.Active = !panel.IsOpen;

    protected override void OnUpdate()
    {
        if (!panel.IsOpen)
            return;
        // Backspace wins over text typed in the same frame. The length is compared before
        // inserting, so a field of 8 characters takes no more.
        if (Keyboard.Pressed("Backspace"))
            input.Backspace();
        else if (Keyboard.Text != "" && input.Text.Length < LongestInput)
            input.Insert(Keyboard.Text);
    }

    private static void CheatBooster()
    {
        foreach (var booster in new[]
        {
            GiftType.RedoBooster,
            GiftType.AddPileBooster,
            GiftType.RemoveBoomBooster,
            GiftType.RemoveCageBooster,
        })
            UseProfile.AddStock(booster, CheatAmount);
    }

    private static void OnClickShowReward() => Log.Write("Coment");

    private void OnClickPasslevel()
    {
        // An empty field, other text or a number beyond the int range leaves the level and the
        // scene alone. The level is stored before the load because GameScene.Init reads it from
        // the profile.
        if (!int.TryParse(input.Text, out var level))
            return;
        UseProfile.CurrentLevel = level;
        ScrewSortScene.Load();
    }

    private void OnOffUI()
    {
        isOff = !isOff;
        // Changes only the opacity, so a control whose node is inactive stays hidden after
        // toggling back.
        foreach (var control in controls)
            control.Opacity = isOff ? 0 : 1;
    }
}
