/*
 * Trades booster stock for the removal of obstacle kinds. InitExtral gathers kinds until enough
 * are there for the combination button, or shows the single button at once when one kind is
 * expected. Clicks go through TryRemove, which takes one from the stock and runs the kind's
 * action. CheckExtrals then redraws the combination, switches to the single button when one kind
 * is left and calls Finish when none is. The controller's HandleCompleteExtral leads there too, so
 * the buttons can change without a click.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>
/// Buttons that remove every obstacle of a kind: a single one, or a combination with a sub-button for each kind.
/// They stay hidden until kinds are registered, which ordinary play never does.
/// </summary>
internal sealed class ExtralButtons
{
    private const float Y = 720;
    private const float KindPitch = 140;

    /// <summary>
    /// Keeps removed kinds too, so the icons hold their places while listActiveExtrals shrinks.
    /// </summary>
    private readonly List<HomeExtral> listIngameExtrals = [];
    private readonly Button extralBtn;
    private readonly Button extralCombinationBtn;
    private readonly Button chooseExtralBtn;
    private readonly Node subExtrals;
    /// <summary>
    /// Null until ShowSingle runs; extralBtn is hidden until then, so its click can count on a
    /// kind.
    /// </summary>
    private HomeExtral? current;

    public ExtralButtons(Node canvas)
    {
        extralBtn = canvas.BlankButton("Remove obstacle", new(0, Y), new(Buttons.Small), OnClickBuyExtral).Silent();
        extralCombinationBtn = canvas.BlankButton("Remove all", new(0, Y), new(2 * KindPitch, Buttons.Small),
            OnClickBuyExtralCombination).Silent();
        subExtrals = extralCombinationBtn.Node.Child("SubExtrals", new(0, -KindPitch), active: false);
        chooseExtralBtn = extralCombinationBtn.Node.IconButton("Choose", Icons.Grid, new(230, 0),
            () => subExtrals.Active = !subExtrals.Active);
        extralBtn.Node.Active = extralCombinationBtn.Node.Active = false;
    }

    /// <summary>How many kinds must be registered before a button appears.</summary>
    public int numTypeExtralInGame { get; set; } = 2;

    /// <summary>The kinds that still wait for removal.</summary>
    public List<HomeExtral> listActiveExtrals { get; } = [];

    public bool isExtralSuccess { get; private set; }

    public void InitExtral(ExtralPlayType type, Picture iconExtral, Action? actionExtralDone)
    {
        if (type == ExtralPlayType.None)
            return;
        var kind = new HomeExtral(type, iconExtral, actionExtralDone);
        // A lone kind goes on neither list, so its completion finds listActiveExtrals empty and
        // CheckExtrals finishes the buttons.
        if (numTypeExtralInGame == 1)
        {
            ShowSingle(kind);
            return;
        }
        listIngameExtrals.Add(kind);
        listActiveExtrals.Add(kind);
        // With the default of 2 the first kind is just stored, and the second brings the button
        // up.
        if (listActiveExtrals.Count != numTypeExtralInGame)
            return;
        PopIn(extralCombinationBtn);
        SetupExtralIcons();
    }

    /// <summary>
    /// After Finish even true leaves both buttons off, so a later PopIn cannot revive them.
    /// </summary>
    public void ActiveExtral(bool isActive) => extralBtn.Interactable = extralCombinationBtn.Interactable = isActive && !isExtralSuccess;

    /// <summary>From here on the buttons stay dead.</summary>
    public void Finish()
    {
        isExtralSuccess = true;
        ActiveExtral(false);
        chooseExtralBtn.Interactable = subExtrals.Active = false;
    }

    public void HandleCompleteExtral(ExtralPlayType extralType)
    {
        listActiveExtrals.RemoveAll(kind => kind.type == extralType);
        CheckExtrals();
    }

    /// <summary>An icon with its stock; when that is empty, the video marker if the button has one a kind.</summary>
    private static void ShowKind(Node face, HomeExtral kind, float x, bool marksVideo = true)
    {
        face.Sprite(kind.icon, new(x, 4), 86);
        var corner = new Vector2(x + 44, 44);
        if (kind.quantity > 0)
            face.Label($"{kind.quantity}", corner, 42, Palette.White).Outline = Palette.Ink;
        else if (marksVideo)
            face.Sprite(Icons.VideoBadge, corner, 54, "VideoBadge");
    }

    /// <summary>The combination's one video marker, with the icon of the first kind left whose stock is empty.</summary>
    private void SetAdIcon(Node combination)
    {
        if (listActiveExtrals.Find(kind => kind.quantity <= 0) is not { } empty)
            return;
        var adIcon = combination.Sprite(Icons.VideoBadge, new(extralCombinationBtn.Node.Size.X / 2 - 8, 48), 58, "VideoBadge").Node;
        adIcon.Sprite(empty.icon, new(-46, 0), 44, "ExtralAdIcon");
    }

    private static Node Blank(Button button)
    {
        button.Face().Clear();
        button.Face().Sprite(Skin.Solid(Palette.Cream, button.Node.Size));
        return button.Face();
    }

    private void PopIn(Button button)
    {
        // Drops a growth still running, since CheckExtrals can pop the same button in again before
        // its 0.3 seconds are over.
        button.Node.KillTweens();
        (button.Node.Scale, button.Node.Active) = (default, true);
        button.Node.ScaleTo(1, 0.3f);
        ActiveExtral(true);
    }

    private void ShowSingle(HomeExtral kind)
    {
        (current, extralCombinationBtn.Node.Active) = (kind, false);
        PopIn(extralBtn);
        UpdateNumRemoveExtral();
    }

    private void CheckExtrals()
    {
        SetupExtralIcons();
        if (listActiveExtrals is [var last])
            ShowSingle(last);
        else if (listActiveExtrals is [])
            Finish();
        UpdateNumRemoveExtral();
    }

    private void UpdateNumRemoveExtral()
    {
        if (current is not null)
            ShowKind(Blank(extralBtn), current, 0);
    }

    private void SetupExtralIcons()
    {
        var combination = Blank(extralCombinationBtn);
        // Cleared first, or each redraw would add another set of sub-buttons.
        subExtrals.Clear();
        foreach (var (i, kind) in listIngameExtrals.Index())
        {
            // Centres the row on the button: two kinds stand at (0 - 0.5) * 140 = -70 and at 70,
            // three at -140, 0 and 140.
            var x = (i - (listIngameExtrals.Count - 1) / 2f) * KindPitch;
            ShowKind(combination, kind, x, marksVideo: false);
            ShowKind(Blank(subExtrals.BlankButton($"Remove {kind.type}", new(x, 0), new(Buttons.Small), () => Buy([kind]))
                .Silent()), kind, 0);
        }
        SetAdIcon(combination);
    }

    private void OnClickBuyExtral()
    {
        GameController.Click();
        if (TryRemove(current!))
            Finish();
        UpdateNumRemoveExtral();
    }

    /// <summary>
    /// Hands over a copy, because TryRemove takes kinds off listActiveExtrals while Buy is still
    /// looping.
    /// </summary>
    private void OnClickBuyExtralCombination() => Buy([.. listActiveExtrals]);

    private void Buy(HomeExtral[] kinds)
    {
        GameController.Click();
        foreach (var kind in kinds)
            TryRemove(kind);
        // Needed although finished bombs report back through the controller: a cage's PlayAnimEnd
        // does not, so this call is what redraws the buttons after cages are removed.
        CheckExtrals();
    }

    private bool TryRemove(HomeExtral kind)
    {
        if (kind.quantity <= 0 || GamePlayController.Current.isLevelEnd)
        {
            Log.Write("Coment");
            return false;
        }
        // Stock and list are settled before the action runs, because defusing the bombs leads back
        // into HandleCompleteExtral at once, which redraws from both.
        kind.quantity--;
        listActiveExtrals.Remove(kind);
        kind.actionExtralDone?.Invoke();
        return true;
    }
}
