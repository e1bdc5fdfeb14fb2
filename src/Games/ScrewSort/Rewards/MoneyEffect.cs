/*
 * Shows one reward notice or one flying icon, made of a sprite and two labels under a child node.
 * A caller positions and activates the node, then calls one of the three Set methods. Each goes
 * through Begin, which resets the look and notes whom to follow, and then through Play, which
 * starts a timeline on the child. The outer node tracks the followed object while the child moves
 * within it, so the two motions add up instead of overwriting each other.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>
/// A notice that rises and fades, or an icon that flies somewhere. It runs on real time, and is free again once it is inactive.
/// </summary>
internal sealed class MoneyEffect(MoneyEffect.TypeMoveEffect type) : Component
{
    private Node childObj = null!;
    private Sprite iconItem = null!;
    private Label addValueTxt = null!;
    private Label textContent = null!;
    private Node? objectFollow;
    private Vector2 offsetFollow;

    public enum TypeMoveEffect
    {
        MoveToCome,
        FlyUp,
    }

    public TypeMoveEffect typeMoveEffect => type;

    public void SetMoveFlyUp(GiftType itemType, int value, Color colorText, bool isPlayer, Node? follow)
    {
        // Zero counts as a gain: 5 reads "+5", 0 reads "+0", and -3 keeps its own sign.
        Begin(itemType, value >= 0 ? $"+{value}" : $"{value}", "", colorText, follow);
        if (isPlayer)
            Hop(riseSeconds: 1);
        else
            Drift(popSeconds: 0.3f, height: 250, riseSeconds: 3, fadeSeconds: 3);
    }

    public void SetMoveTextFlyUp(string value, Color colorText, bool isPlayer, Node? follow)
    {
        Begin(GiftType.None, "", value, colorText, follow);
        if (isPlayer)
            Hop(riseSeconds: 0.45f);
        else
            Drift(popSeconds: 0.2f, height: 180, riseSeconds: 1.5f, fadeSeconds: 1.2f);
    }

    public void SetUpMoveCome(Vector2 posCome, GiftType itemType, Action? actionCome, Node? follow)
    {
        Begin(itemType, "", "", Palette.White, follow);
        // The icon pops in for 0.3 s and flies for 0.5 s, so it arrives 0.8 s after the call.
        // InBack makes it draw back a little before it leaves.
        Play(0, 0.3f).Then(childObj.MoveTo(posCome, 0.5f).Eased(Ease.InBack)).OnComplete(actionCome ?? (() => { }));
    }

    protected override void OnAttach()
    {
        childObj = Node.Child("Child");
        iconItem = childObj.Child("Icon", size: new(96)).Add(new Sprite(null));
        addValueTxt = childObj.Label("", new(120, 0), 64, Palette.White);
        textContent = childObj.Label("", default, 44, Palette.White, new(880, 0));
        addValueTxt.Outline = textContent.Outline = Palette.Ink;
    }

    protected override void OnUpdate()
    {
        // Once the followed node is gone, the effect stays at its last place and plays on to its
        // end.
        if (objectFollow.IsAlive())
            Node.Position = objectFollow.Position + offsetFollow;
    }

    /// <summary>
    /// The node must already be at its spawn point, because the offset to the followed node is
    /// measured here.
    /// </summary>
    private void Begin(GiftType itemType, string value, string text, Color color, Node? follow)
    {
        (objectFollow, offsetFollow) = (follow, follow.IsAlive() ? Node.Position - follow.Position : default);
        iconItem.Picture = GameController.Instance?.dataContain.giftDatabase.GetIconItem(itemType);
        (addValueTxt.Text, addValueTxt.Color, textContent.Text, textContent.Color) = (value, color, text, color);
        // A tween left from an earlier run would go on writing the position and opacity that are
        // reset next.
        childObj.KillTweens();
        (childObj.LocalPosition, childObj.Opacity) = (default, 1);
    }

    /// <summary>Starts a timeline with the pop-in. The effect switches itself off at its end.</summary>
    private Sequence Play(float startScale, float popSeconds)
    {
        childObj.Scale = new(startScale);
        var timeline = Tween.Sequence(childObj).Then(childObj.ScaleTo(1, popSeconds).Eased(Ease.OutBack));
        timeline.Unscaled().OnComplete(() => Node.Active = false);
        return timeline;
    }

    /// <summary>
    /// The fade runs beside the rise. For text, the pop takes 0.2 s, the fade ends at 1.4 s and the
    /// rise at 1.7 s.
    /// </summary>
    private void Drift(float popSeconds, float height, float riseSeconds, float fadeSeconds) =>
        Play(0, popSeconds).Then(childObj.MoveLocalYTo(height, riseSeconds)).With(childObj.FadeTo(0, fadeSeconds));

    /// <summary>
    /// Starting at full scale turns the pop-in into a 0.1 s pause. The fade waits for the rise, so
    /// a value takes 0.1 + 1 + 0.1 = 1.2 s.
    /// </summary>
    private void Hop(float riseSeconds) => Play(1, 0.1f).Then(childObj.MoveLocalYTo(65, riseSeconds)).Then(childObj.FadeTo(0, 0.1f));
}
