/*
 * Builds a dialog from its template, applies the option to the current one, then lists and shows
 * the new one. Each listed dialog reports its closing to OnOneDialogClosed, which shows the one
 * beneath or announces that none is left. The list and current change together, so both have to be
 * kept in step.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Makes a scene's dialogs, and keeps those that are open in a stack.</summary>
internal sealed class DialogController : Component
{
    /// <summary>In the order of their opening.</summary>
    private readonly List<Dialog> dialogs = [];

    /// <summary>Raised whenever a dialog is shown.</summary>
    public event Action? onDialogsOpened;

    /// <summary>Raised when the last one has closed.</summary>
    public event Action? onDialogsClosed;

    public static DialogController? instance => Singleton.Of<DialogController>();

    /// <summary>A request for a kind that has no template here is dropped.</summary>
    public required IReadOnlyDictionary<DialogType, Func<Node, Dialog>> baseDialogs { get; init; }

    /// <summary>
    /// A dialog destroyed without closing reads as null here, so it cannot block later requests.
    /// </summary>
    public Dialog? current { get => field.IsAlive() ? field : null; private set; }

    public Dialog? GetDialog(DialogType type)
    {
        var dialog = baseDialogs.GetValueOrDefault(type)?.Invoke(Node);
        // CloseDialog and IsDialogShowing compare this type, so a dialog made elsewhere must set
        // its own.
        dialog?.dialogType = type;
        return dialog;
    }

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING)
    {
        if (GetDialog(type) is { } dialog)
            ShowDialog(dialog, option);
    }

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        if (option == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING && current is not null)
        {
            // The refused dialog has already been built, so its node has to go.
            dialog.Node.Destroy();
            return;
        }
        // A close with a hiding animation ends later, when current is already the new dialog, so
        // OnOneDialogClosed then only unlists the old one.
        if (option == DialogShow.REPLACE_CURRENT)
            current?.Close();
        else if (option == DialogShow.STACK)
            current?.Hide();

        current = dialog;
        // A previous dialog is still listed and subscribed; adding it again would handle its
        // closing twice.
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogClosed += OnOneDialogClosed;
            dialogs.Add(dialog);
        }
        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public void ShowYesNoDialog(string? title, string content, Action? onYes, Action? onNo, DialogShow option)
    {
        if (GetDialog(DialogType.YesNo) is not YesNoDialog dialog)
            return;
        (dialog.onYesClick, dialog.onNoClick) = (onYes, onNo);
        // The actions are set before showing, so the buttons have them from the start.
        ShowWithTexts(dialog, title, content, option);
    }

    public void ShowOkDialog(string? title, string content, Action? onOk, DialogShow option)
    {
        if (GetDialog(DialogType.Ok) is not OkDialog dialog)
            return;
        dialog.onOkClick = onOk;
        ShowWithTexts(dialog, title, content, option);
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    public void OnOneDialogClosed(Dialog dialog)
    {
        // Destroyed entries go too, so the last one left can be shown. With A and B stacked,
        // closing B leaves A to reappear; closing A then empties the list.
        dialogs.RemoveAll(open => open == dialog || open.IsDestroyed);
        // DoClose raises its event before destroying the node, so the closing dialog still equals
        // current here.
        if (dialog != current)
            return;
        current = null;
        if (dialogs is [.., var previous])
            ShowDialog(previous, DialogShow.SHOW_PREVIOUS);
        else
            onDialogsClosed?.Invoke();
    }

    protected override void OnCreate() => Singleton.Set(this);

    /// <summary>Without a title the template's own stays, so that no ribbon is left blank.</summary>
    private void ShowWithTexts(Dialog dialog, string? title, string content, DialogShow option)
    {
        if (title is not null)
            dialog.title?.SetText(title);
        dialog.message?.SetText(content);
        ShowDialog(dialog, option);
    }
}
