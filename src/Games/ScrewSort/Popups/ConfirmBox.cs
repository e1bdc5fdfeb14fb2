/*
 * Asks the player to confirm something on a box that the scene shares. Setup shows the box, and
 * one of the AddMessage methods then fills it; each goes through Ask, which replaces the texts and
 * clears the earlier answers. Closing by an answer or by the close button ends in the same
 * shrinking, with moreActionOff called at its start and actionHide at its end.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A message with one or two answers. An answer closes the box before its action runs.</summary>
internal sealed class ConfirmBox : BaseBox
{
    private const float AnswerWidth = 350;

    private readonly Label messegerText;
    private readonly Node answers;
    private readonly Button closeBtn;

    public ConfirmBox(Panel panel) : base(panel)
    {
        messegerText = panel.AddText("", 70);
        answers = panel.Card.Child("Answers", new(0, -180));
        answers.Add(Layout.Row(AnswerWidth + 30));
        closeBtn = panel.AddClose(Close);
    }

    /// <summary>
    /// Runs as the box starts to shrink. It stays set afterwards, whereas actionHide is emptied
    /// when it is used.
    /// </summary>
    public Action? moreActionOff { get; set; }

    /// <summary>Runs once, when the closed box has shrunk away.</summary>
    public Action? actionHide { get; set; }

    public static ConfirmBox Setup()
    {
        var box = PathTemplates.Shared<ConfirmBox>(PathTemplates.CONFIRM_POPUP);
        box.Show();
        return box;
    }

    public void AddMessageYesNo(string title, string message, Action? actionYes, Action? actionNo, string stringYes = "",
        string stringNo = "")
    {
        Ask(title, message, hasClose: false);
        AddAnswer(stringNo == "" ? "No" : stringNo, Palette.Coral, actionNo);
        AddAnswer(stringYes == "" ? "Yes" : stringYes, Palette.Green, actionYes);
    }

    public void AddMessageYes(string title, string message, Action? actionYes)
    {
        Ask(title, message, hasClose: false);
        AddAnswer("Yes", Palette.Green, actionYes);
    }

    public void AddMessageYesHasCloseBtn(string title, string message, Action? actionYes)
    {
        AddMessageYes(title, message, actionYes);
        // Has to follow AddMessageYes, because Ask hides the close button.
        closeBtn.Node.Active = true;
    }

    protected override void DoClose()
    {
        base.DoClose();
        // A tween that is still running would go on changing the scale, so it is stopped before
        // the panel is set to full size and shrunk from there.
        mainPanel.KillTweens();
        mainPanel.Scale = Vector2.One;
        mainPanel.ScaleTo(0, AnimSeconds).Eased(Ease.InBack).Unscaled().OnComplete(() =>
        {
            (var action, actionHide) = (actionHide, null);
            // The property is already empty here, so an actionHide that this action sets is kept
            // for the next close.
            action?.Invoke();
        });
        moreActionOff?.Invoke();
    }

    private void Ask(string title, string message, bool hasClose)
    {
        (Panel.Title.Text, messegerText.Text, closeBtn.Node.Active) = (title, message, hasClose);
        answers.Clear();
    }

    /// <summary>
    /// Adding a null action to Close leaves Close alone, so an answer without an action just closes
    /// the box.
    /// </summary>
    private void AddAnswer(string text, Color color, Action? action) =>
        answers.TextButton(text, default, color, Close + action, AnswerWidth);
}
