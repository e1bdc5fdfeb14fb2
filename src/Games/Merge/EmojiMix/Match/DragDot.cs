namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Pulls a line from a face's dot. Let go over no other face, it counts as a tap.</summary>
internal sealed class DragDot(MiniGameMatch _script, DotsIdentity face, Line lineRenderer) : Draggable
{
    /// <summary>Grabbed within this of its middle the dot keeps its offset; from further out on the card it comes to the finger.</summary>
    private const float DotRadius = 60;

    private Vector2 offset;
    private DotsIdentity? targetDot;

    public event Action? ActionDownEvent;

    protected override bool CanBePicked => !GameManager.Instance.isSettingPanelOn;

    protected override void Pick(Vector2 pointer)
    {
        offset = Vector2.Distance(face.Pin, pointer) < DotRadius ? face.Pin - pointer : default;
        ActionDownEvent?.Invoke();
        _script.OffAllRingBoxes();
        face.Highlight();
        EmojiSounds.Pin.Play();
    }

    protected override void Carry(Vector2 pointer)
    {
        var end = pointer + offset;
        face.Dot.LocalPosition = end - Node.LocalPosition;
        lineRenderer.SetPoints(face.Pin, end);
        targetDot = null;
        foreach (var other in _script.Faces)
        {
            if (other != face && other.Node.Rect.Contains(end - other.Node.LocalPosition))
                targetDot = other;
        }
    }

    protected override void Drop()
    {
        face.Dot.LocalPosition = face.Pin - Node.LocalPosition;
        lineRenderer.SetPoints();
        if (!CanBePicked)
            return;

        if (targetDot is null)
        {
            _script.DrawAnswerLineWithTaps(face);
        }
        else if (targetDot.isLeftSide != face.isLeftSide)
        {
            _script.DrawAnswerLine(face, targetDot);
            targetDot.Highlight();
        }
        else
        {
            targetDot.Card.Refuse();
            Sfx.Refuse.Play();
        }
        _script.OffAllRingBoxes();
        face.Ring.Enabled = true;
    }
}
