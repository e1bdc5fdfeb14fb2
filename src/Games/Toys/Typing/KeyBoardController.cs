/*
 * Turns touches into typed text in two steps. OnUpdate finds the key under each touch and tells
 * the shown model's keys through Feel; a key that went down then calls Act from its late update,
 * which edits the text field or changes caps lock or shift. Those two states live here and not in
 * a model, so caps lock survives a change of keyboard. The models must be in the list before SetUp
 * runs, since it shows the first.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Typing;

/// <summary>Hands the touches to the keys of the model that is shown, and types what they stand for.</summary>
internal sealed class KeyBoardController() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.Keyboard, "Keyboard", "KeyBoard");

    private const string TabSpaces = "      ";

    private string sresult = "";
    private bool wasRealShiftHeld;

    public required View3D View { get; init; }
    public required TextField txt { get; init; }
    public required ItemBar selectionBtn { get; init; }

    public List<KeyBoard> keyboards { get; } = [];
    public KeyBoard _keyBoard => keyboards[selectionBtn.Selected];
    public bool isCapsPressed { get; private set; }
    public bool isShiftPressed { get; set; }

    public static void playKeySound(SpecialBtns _btns) => Play(KeyboardSounds.Of(_btns), pitch: Rng.Range(0.94f, 1.06f));

    public void InsertText(string str) => txt.Insert(str);

    public void HandleBackspace() => txt.Backspace();

    public void AddNewLine() => InsertText("\n");

    /// <summary>
    /// Replaces the whole text with what has been passed here so far. InsertText does not add to
    /// sresult, so SetUp calls this before anything is typed.
    /// </summary>
    public void AddCharacterInString_(string sval) => txt.Text = sresult += sval;

    public void KeyBoardSelection(int index) => selectionBtn.Request(index, KeyBoardSpawn, UnlockKeyBoard_ByReward);

    /// <summary>The reward of a locked keyboard's video, which has unlocked it by now: it is shown like any other.</summary>
    public void UnlockKeyBoard_ByReward(int index) => KeyBoardSpawn(index);

    public void KeyBoardSpawn(int selectionIndex)
    {
        selectionBtn.Selected = selectionIndex;
        // _keyBoard reads the selection, so that has to be set first.
        foreach (var model in keyboards)
            model.Node.Active = model == _keyBoard;
        _keyBoard.ShowCaps(isCapsPressed);
        _keyBoard.Node.Punch(0.03f);
        // The still picture is not a child of the model's node and needs its own punch.
        _keyBoard.Still.Punch(0.03f);
    }

    public void Act(Key key)
    {
        // Ctrl, Alt, Window and Del have no case: they sink and click but change no text.
        switch (key.specialBtns)
        {
            case SpecialBtns.NONE:
                InsertText(key.Types(isShiftPressed, isCapsPressed));
                break;
            case SpecialBtns.BACKSPACE:
                HandleBackspace();
                break;
            case SpecialBtns.SPACE:
                InsertText(" ");
                break;
            case SpecialBtns.CAPS_LOCK:
                _keyBoard.ShowCaps(isCapsPressed = !isCapsPressed);
                break;
            case SpecialBtns.ENTER:
                AddNewLine();
                break;
            case SpecialBtns.TAB:
                InsertText(TabSpaces);
                break;
            case SpecialBtns.SHIFT:
                isShiftPressed = true;
                break;
        }
    }

    protected override void SetUp()
    {
        AddCharacterInString_("|");
        KeyBoardSpawn(0);
    }

    protected override void OnUpdate()
    {
        if (IsInputHeld)
            return;

        // A mouse is one finger; the real Shift key rests a second one on the toy's.
        var isRealShiftHeld = Keyboard.Held("Left Shift") || Keyboard.Held("Right Shift");
        var shift = _keyBoard.Special(SpecialBtns.SHIFT);
        // With a real Shift and one mouse touch the count is 2, so once shift has acted, a touch
        // elsewhere does not release it; a count of 1 would.
        var (touches, isAnyDown) = (Pointer.Touches.Length + (isRealShiftHeld ? 1 : 0), isRealShiftHeld);
        if (isRealShiftHeld)
            shift.Feel(TouchPhase.Began, isOnKey: true, touches);
        else if (wasRealShiftHeld)
            shift.Release();
        wasRealShiftHeld = isRealShiftHeld;

        foreach (var touch in Pointer.Touches)
        {
            var point = View.RayThrough(touch.Position).AtHeight(KeyLayout.TopHeight);
            var isTaken = false;
            // Every key hears of the touch, because one that a finger has slid off must be
            // released.
            foreach (var key in _keyBoard.Keys)
            {
                // Only the first key that holds the point takes the touch.
                var isOnKey = !isTaken && key.Key.Cell.Contains(new(point.X, point.Z));
                key.Feel(touch.Phase, isOnKey, touches);
                isTaken |= isOnKey;
            }
            isAnyDown |= touch.Phase != TouchPhase.Ended;
        }

        // Fingers that left together, or while input was held, would otherwise leave keys down.
        if (isAnyDown)
            return;
        isShiftPressed = false;
        _keyBoard.Keys.ForEach(static key => key.Release());
    }
}
