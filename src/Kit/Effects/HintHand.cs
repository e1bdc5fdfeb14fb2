namespace Zorvane.Kit;

/// <summary>A hand that shows, again and again, where to tap or what to draw. Its node's position is the fingertip.</summary>
public sealed class HintHand : Component
{
    private const float Speed = 650;

    private Node hand = null!;
    private Tween? playing;

    /// <summary>A hand is showing the player how to play, which no ad or dialog may cut short.</summary>
    public static bool IsAnyShown
    {
        get
        {
            var shown = Launch.State<Statics>().Shown;
            shown.RemoveAll(static hand => !hand.IsAlive());
            return shown.Exists(static hand => hand.IsRunning);
        }
    }

    /// <summary>Makes a hidden hand on the active scene's canvas.</summary>
    public static HintHand Create()
    {
        var node = Scenes.Active.Canvas.Child("HintHand", active: false);
        node.Order = Panel.Order - 1;
        return node.Add(new HintHand());
    }

    /// <summary>The picture alone, with its fingertip on the parent's origin, for hints that move it themselves.</summary>
    public static Node Picture(Node parent, float width = 170)
    {
        var hand = parent.Sprite(Emoji.BackhandIndexPointingUp, width: width, name: "Hand").Node;
        (hand.Pivot, hand.LocalRotation) = (new(0.43f, 0.96f), 22);
        return hand;
    }

    public void TapAt(Vector2 worldPoint) => Show(worldPoint, Tween.Sequence(this)
        .Then(hand.ScaleTo(0.82f, 0.25f)).Then(() => Effects.Ripple(worldPoint, Palette.Sun, 170))
        .Then(hand.ScaleTo(1, 0.3f)).Pause(0.35f));

    public void DragAlong(params Vector2[] worldPoints) =>
        Swipe(Math.Max(0.5f, Geometry.Length(worldPoints) / Camera.Main.UnitSize / Speed), worldPoints);

    /// <summary>A drag whose speed matters.</summary>
    public void Swipe(float seconds, params Vector2[] worldPoints)
    {
        var length = Geometry.Length(worldPoints);
        var travel = Tween.Run(this, seconds, t => Node.Position = Geometry.Along(worldPoints, t * length));
        Show(worldPoints[0], Tween.Sequence(this)
            .Then(hand.ScaleTo(0.85f, 0.25f)).Then(travel.Eased(Ease.InOutSine)).Then(hand.ScaleTo(1, 0.25f)).Pause(0.3f));
    }

    public void Hide()
    {
        this.KillTweens();
        Node.Active = false;
    }

    protected override void OnAttach() => hand = Picture(Node);

    protected override void OnEnable() => Launch.State<Statics>().Shown.Add(this);

    protected override void OnDisable() => Launch.State<Statics>().Shown.Remove(this);

    private void Show(Vector2 worldPoint, Tween gesture)
    {
        playing?.Kill();
        playing = gesture.Loops(Tween.Forever).Unscaled();
        (Node.Position, hand.Scale, Node.Active) = (worldPoint, Vector2.One, true);
    }

    private sealed class Statics
    {
        public readonly List<HintHand> Shown = [];
    }
}
