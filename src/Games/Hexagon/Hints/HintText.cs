/*
 * Follows GameState.hint while the component lives; the parent is punched on a change, but not on
 * the first display.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Keeps its node's label at the hint count.</summary>
internal sealed class HintText : Component
{
    protected override void OnStart()
    {
        GameState.hint.onValueChanged += OnChanged;
        Show();
    }

    /// <summary>
    /// The stored value is shared beyond this node, so a handler left on it would still be called
    /// after the node is gone.
    /// </summary>
    protected override void OnDestroy() => GameState.hint.onValueChanged -= OnChanged;

    private void Show() => Node.SetText($"{GameState.hint.GetValue()}");

    private void OnChanged()
    {
        Show();
        Node.Parent?.Punch(0.4f);
    }
}
