/*
 * Turns a ring of panels by a single offset, from which every panel's place is worked out. Drags,
 * notches and AddVelocity only record movement; OnUpdate applies it through Turn, first following
 * the finger, then coasting, then easing on to the nearest panel. Turn reports panels that go
 * round the back and changes of the current panel. The ride ends in GoToPanel, which stops the
 * wheel and then raises PanelSelected.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>An endless upright ring of panels that is dragged or flung, coasts, and comes to rest on one of them.</summary>
internal sealed class SnapWheel : Component, IDragHandler, IWheelHandler
{
    public const float Pitch = 215;

    private const float Friction = 2.6f;
    private const float SnapBelowSpeed = 350;
    private const float SnapRate = 13;

    /// <summary>
    /// Runs on past a full round in either direction while the wheel turns; StopAt brings it back
    /// to panel * Pitch.
    /// </summary>
    private float offset;
    private float velocity;
    /// <summary>
    /// Collects the drag events between two updates; OnUpdate uses the sum and sets it back to
    /// zero.
    /// </summary>
    private float dragged;
    private bool isDragging;

    public event Action? PanelChanging;
    public event Action? PanelSelected;

    /// <summary>A panel has gone round the hidden back of the wheel.</summary>
    public event Action<UpdateScrollEmoji>? Wrapped;

    public List<UpdateScrollEmoji> Panels { get; } = [];
    public bool Swipeable { get; set; }
    public bool IsMoving { get; private set; }
    /// <summary>
    /// With six panels, an offset of -215 rounds to -1 and wraps to panel 5.
    /// </summary>
    public int CurrentPanel => Maths.Repeat((int)MathF.Round(offset / Pitch), Panels.Count);
    public UpdateScrollEmoji Selected => Panels[CurrentPanel];

    /// <summary>Upwards, in canvas units a second.</summary>
    public void AddVelocity(float amount) => (velocity, IsMoving) = (velocity + amount, true);

    public void GoToPanel(int panel)
    {
        StopAt(panel);
        PanelSelected?.Invoke();
    }

    /// <summary>Stands still on a panel at once, and tells nobody.</summary>
    public void StopAt(int panel)
    {
        (offset, velocity, IsMoving, isDragging) = (panel * Pitch, 0, false, false);
        for (var i = 0; i < Panels.Count; i++)
            Panels[i].Node.LocalPosition = PlaceOf(i);
    }

    void IDragHandler.OnDragBegin(PointerEvent e)
    {
        if (Swipeable)
            (isDragging, IsMoving, velocity, dragged) = (true, true, 0, 0);
    }

    void IDragHandler.OnDrag(PointerEvent e) => dragged += e.Delta.Y;

    void IDragHandler.OnDragEnd(PointerEvent e) => isDragging = false;

    /// <summary>One notch is the push that coasts about one panel.</summary>
    void IWheelHandler.OnWheel(float turns)
    {
        // Coasting from v down to SnapBelowSpeed covers (v - 350) / Friction. The push is 350 +
        // 215 * 2.6 = 909, so it covers 559 / 2.6 = 215, one pitch.
        if (Swipeable)
            AddVelocity(-MathF.Sign(turns) * (SnapBelowSpeed + Pitch * Friction));
    }

    protected override void OnAttach() => Node.CatchesPointer = true;

    protected override void OnCreate() => StopAt(0);

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        if (isDragging)
        {
            // The speed is smoothed over the frames of the drag, so that on release the wheel
            // coasts on at about the finger's pace.
            Turn(dragged);
            (velocity, dragged) = (float.Lerp(velocity, dragged / Time.RealDelta, Maths.FrameBlend(0.35f)), 0);
        }
        else if (MathF.Abs(velocity) > SnapBelowSpeed)
        {
            Turn(velocity * Time.Delta);
            velocity *= MathF.Exp(-Friction * Time.Delta);
        }
        else if (MathF.Round(offset / Pitch) * Pitch - offset is var gap && MathF.Abs(gap) > 1)
        {
            // Closes a share of the gap that depends on the time passed, about a fifth per frame
            // at 60 a second. The last unit is left to GoToPanel, which sets the exact place.
            Turn(gap * (1 - MathF.Exp(-SnapRate * Time.Delta)));
        }
        else
        {
            GoToPanel(CurrentPanel);
        }
    }

    private Vector2 PlaceOf(int panel)
    {
        // Wraps the place into half a round either side of the centre. With six panels at offset
        // 0, panel 1 lies at -215, and panel 5 comes out at +215 instead of -1075.
        var round = Panels.Count * Pitch;
        return new(0, Maths.Repeat(offset - panel * Pitch + round / 2, round) - round / 2);
    }

    private void Turn(float distance)
    {
        var before = CurrentPanel;
        offset += distance;
        for (var i = 0; i < Panels.Count; i++)
        {
            var (panel, place) = (Panels[i], PlaceOf(i));
            // A panel normally moves by just the distance turned. One that wrapped is off by a
            // whole round, 1290 for six panels, which is how it is recognised; the old position
            // must therefore still be in place here.
            if (MathF.Abs(panel.Node.LocalPosition.Y + distance - place.Y) > Pitch)
                Wrapped?.Invoke(panel);
            panel.Node.LocalPosition = place;
        }
        if (CurrentPanel != before)
            PanelChanging?.Invoke();
    }
}
