namespace Zorvane.Games.Toys.Typing;

/// <summary>A key on a model: it follows the fingers, sinks, and acts once for each press.</summary>
internal sealed class KeyPress(Key key, Model cap, Decal legend, KeyBoard board, KeyBoardController keyBoardController) : Component
{
    /// <summary>Five millimetres, of a key nineteen wide.</summary>
    public const float Travel = 5 / 19f;

    /// <summary>A key is down at once, but rises slowly enough for the shortest click to be seen.</summary>
    private const float RiseSeconds = 0.12f;

    private readonly Color restingColor = cap.Color;
    private bool isalreadypressed;
    private float depth;

    public Key Key => key;
    public bool isPressed { get; private set; }

    /// <summary>Down, or not yet back up.</summary>
    public bool IsMoving => isPressed || depth > 0;

    /// <summary>Whether it is drawn in space. At rest it is also in the model's flat picture.</summary>
    public bool IsShown
    {
        get => cap.Enabled;
        set => cap.Enabled = legend.Enabled = value;
    }

    /// <summary>Answers one of the touches of this frame.</summary>
    public void Feel(TouchPhase phase, bool isOnKey, int touches)
    {
        if (phase == TouchPhase.Stationary)
            return;
        if (phase != TouchPhase.Ended && isOnKey)
            Press();
        else if (key.specialBtns != SpecialBtns.SHIFT || !keyBoardController.isShiftPressed || touches == 1)
            Release();
    }

    public void Release()
    {
        if (!isPressed)
            return;
        (isPressed, isalreadypressed) = (false, false);
        if (key.specialBtns == SpecialBtns.SHIFT)
            keyBoardController.isShiftPressed = false;
        board.OnUnPressColorChange();
    }

    protected override void OnLateUpdate()
    {
        if (isPressed && !isalreadypressed)
            keyBoardController.Act(key);
        isalreadypressed = isPressed;
        depth = isPressed ? 1 : Maths.MoveTowards(depth, 0, Time.Delta / RiseSeconds);
        Node.LocalPosition3D = key.Place - Vector3.UnitY * (Travel * depth);
        cap.Color = restingColor.Shade(0.2f * depth);
    }

    protected override void OnDisable() => (isPressed, isalreadypressed, depth) = (false, false, 0);

    private void Press()
    {
        if (isPressed)
            return;
        isPressed = true;
        KeyBoardController.playKeySound(key.specialBtns);
        board.OnPressColorChange();
    }
}
