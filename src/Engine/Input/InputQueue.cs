namespace Zorvane.Engine;

/// <summary>Takes the host's input events and deals them out frame by frame, so that no press or release is lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<(int Finger, TouchPhase Phase, Vector2 Position)> events = [];
    private readonly HashSet<int> held = [];
    private readonly HashSet<int> shielded = [];
    private readonly List<string> pendingKeys = [];
    private string pendingText = "";
    private (float Turns, Vector2 At) pendingWheel;
    private SideButtons pendingButtons;

    /// <summary>Where the host last saw the mouse, pressed or not.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Asks the host to hide its own mouse cursor, for a scene that draws one.</summary>
    public bool HidesCursor { get; set; }

    internal List<Touch> Touches { get; } = [];

    /// <summary>The touches that raw reads see: not those that began under a shield, in a freeze or on the system layer.</summary>
    internal List<Touch> Unshielded { get; } = [];

    internal List<string> Keys { get; } = [];
    internal HashSet<string> HeldKeys { get; } = [];
    internal string Text { get; private set; } = "";
    internal (float Turns, Vector2 At) Wheel { get; private set; }
    internal SideButtons Buttons { get; private set; }
    internal Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the touches that end in this frame were ended by the app and not by the player.</summary>
    internal bool Interrupted { get; private set; }

    internal int Shields { get; set; }

    public void Press(int finger, Vector2 at)
    {
        if (held.Add(finger))
            events.Enqueue((finger, TouchPhase.Began, at));
    }

    public void Move(int finger, Vector2 to)
    {
        if (held.Contains(finger))
            events.Enqueue((finger, TouchPhase.Moved, to));
    }

    public void Release(int finger, Vector2 at)
    {
        if (held.Remove(finger))
            events.Enqueue((finger, TouchPhase.Ended, at));
    }

    /// <summary>Lets go of every key, and of every finger where it is, without a click.</summary>
    public void ReleaseAll()
    {
        events.Clear();
        held.Clear();
        HeldKeys.Clear();
    }

    public void PressButton(SideButtons button) => pendingButtons |= button;

    public void Scroll(float turns, Vector2 at) => pendingWheel = (pendingWheel.Turns + turns, at);

    /// <summary>Keys go by their printed names: "A", "Space", "Backspace", "Return", "Escape", "Left".</summary>
    public void PressKey(string key) => pendingKeys.Add(key);

    /// <summary>Presses a key that stays down until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(string key)
    {
        PressKey(key);
        HeldKeys.Add(key);
    }

    public void ReleaseKey(string key) => HeldKeys.Remove(key);

    public void Type(string text) => pendingText += text;

    internal void BeginFrame()
    {
        (Text, pendingText, Wheel, pendingWheel) = (pendingText, "", pendingWheel, default);
        (Buttons, pendingButtons) = (pendingButtons, SideButtons.None);
        Keys.Clear();
        Keys.AddRange(pendingKeys);
        pendingKeys.Clear();

        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        Interrupted = false;
        for (var i = 0; i < Touches.Count; i++)
        {
            var lost = IsLost(Touches[i].Finger);
            Interrupted |= lost;
            Touches[i] = Touches[i] with { Phase = lost ? TouchPhase.Ended : TouchPhase.Stationary, Delta = default, IsCancelled = lost };
        }
        while (events.TryPeek(out var next) && TryApply(next.Finger, next.Phase, next.Position))
            events.Dequeue();
        if (IndexOf(0) is >= 0 and var pointer)
            PointerPosition = Touches[pointer].Position;
        ApplyShields();
    }

    private void ApplyShields()
    {
        var frozen = Launch.Current.Frozen;
        if (!frozen)
            Unshielded.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);

        // A finger that a freeze took away is seen to end in the first frame after it.
        for (var i = 0; i < Unshielded.Count; i++)
            Unshielded[i] = Unshielded[i] with
            {
                Phase = frozen ? TouchPhase.Stationary : TouchPhase.Ended,
                Delta = default,
                IsCancelled = !frozen,
            };
        foreach (var touch in Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                _ = Shields > 0 || frozen || Interface.HitAt(touch.Position) is { RunsWhileFrozen: true } ? shielded.Add(touch.Finger)
                    : shielded.Remove(touch.Finger);
            if (!frozen && !shielded.Contains(touch.Finger))
                Show(touch);
        }
    }

    private void Show(Touch touch)
    {
        for (var i = 0; i < Unshielded.Count; i++)
        {
            if (Unshielded[i].Finger != touch.Finger)
                continue;
            Unshielded[i] = touch;
            return;
        }
        Unshielded.Add(touch);
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }
        return -1;
    }

    /// <summary>Whether <see cref="ReleaseAll"/> took away a finger that is down. It may have come down anew since.</summary>
    private bool IsLost(int finger)
    {
        foreach (var pending in events)
        {
            if (pending.Finger == finger)
                return pending.Phase == TouchPhase.Began;
        }
        return !held.Contains(finger);
    }

    /// <summary>A finger begins or ends alone in its frame; whatever else it does waits for the next.</summary>
    private bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                Touches.Add(new Touch(finger, phase, position, default));
            return true;
        }

        var touch = Touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || phase == TouchPhase.Began
            || (phase == TouchPhase.Ended && touch.Phase == TouchPhase.Moved))
            return false;
        if (phase == TouchPhase.Ended || position != touch.Position)
            Touches[index] = new Touch(finger, phase, position, touch.Delta + position - touch.Position);
        return true;
    }
}
