/*
 * Turns the pointer into a press, carry and release of the offer holder. allowDrag is set only by
 * a press near the holder's resting place and lasts until the release. From that press until the
 * holder is back, finishMoveRandomPointBack stays false, which keeps GameManager's update from
 * dealing the next offer into a holder that is still moving.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Lets the player carry the holder to a dot. Whatever becomes of the drop, the holder goes back.</summary>
internal sealed class OfferDrag(GameManager game) : Component
{
    private const float Reach = 1;
    private const float HeldScale = 1.08f;

    private static readonly Vector2 Lift = new(0, 0.3f);

    private Vector2 firstRandomPointPosition;
    private bool allowDrag;

    /// <summary>Lights the dot that would take the offer.</summary>
    public required Node Target { get; init; }

    private Node Holder => game.randomPoint;

    public Dot TheNearestDot(Vector2 point)
    {
        // There must be at least one dot; on a tie the earlier one stays.
        var nearest = game.dotManager.dots[0];
        foreach (var dot in game.dotManager.dots)
            nearest = Vector2.Distance(point, dot.Node.Position) < Vector2.Distance(point, nearest.Node.Position) ? dot : nearest;
        return nearest;
    }

    protected override void OnStart() => firstRandomPointPosition = Holder.Position;

    protected override void OnUpdate()
    {
        if (game.isPaused)
            return;
        if (Pointer.Pressed && !Pointer.IsOverInterface)
            Press();
        else if (allowDrag && Pointer.Held)
            Carry();
        else if (allowDrag)
            Release();
    }

    private Dot? DotInReach() =>
        TheNearestDot(Pointer.World) is var dot && Vector2.Distance(Pointer.World, dot.Node.Position) < Reach ? dot : null;

    private void Press()
    {
        if (!game.gameOver && Vector2.Distance(Pointer.World, firstRandomPointPosition) < Reach)
        {
            (allowDrag, game.finishMoveRandomPointBack) = (true, false);
            // A return slide may still be running and would pull the holder away from the pointer.
            Holder.KillTweens();
            Holder.ScaleTo(HeldScale, GameManager.SnapSeconds);
            SoundController.Play(static sounds => sounds.pick_ring);
        }
        if (!GameManager.InTutorial)
            return;
        game.tutorial.Node.Active = false;
        // Saved at the second step's press, so the offer dealt after that drop is already an
        // ordinary one.
        if (game.TutorialIndex == 1)
            Store.SetInt("Tutorials", 1);
    }

    private void Carry()
    {
        Holder.Position = Pointer.World + Lift;
        // Reach is measured from the pointer, not from the holder, which is drawn 0.3 above it.
        var dot = DotInReach();
        Target.Active = dot is not null && game.AllowDrop(dot);
        Target.Position = dot?.Node.Position ?? default;
    }

    private void Release()
    {
        (allowDrag, Target.Active) = (false, false);
        // Must come before the slide back: DropOn moves the rings to the dot, so the holder
        // returns empty. A hold that ends without Released drops nothing.
        if (Pointer.Released && DotInReach() is { } dot)
            TryDrop(dot);
        Holder.KillTweens();
        Holder.ScaleTo(1, GameManager.SnapSeconds);
        Holder.MoveTo(firstRandomPointPosition, GameManager.SnapSeconds).Eased(Ease.Linear)
            .OnComplete(() => game.finishMoveRandomPointBack = true);
    }

    private void TryDrop(Dot dot)
    {
        // AllowDrop is false from DropOn until the next offer has grown, so an empty holder drops
        // nothing.
        if (game.AllowDrop(dot))
        {
            if (dot.isFullRing)
                GameManager.HighVibrate();
            else
                GameManager.LightVibrate();
            game.DropOn(dot);
        }
        else if (game.Offer.Length > 0)
        {
            // Also while the offer is still being dealt: rings that were carried and did not stay were refused.
            dot.Node.Refuse();
            SoundController.Play(static sounds => sounds.refused);
        }
    }
}
