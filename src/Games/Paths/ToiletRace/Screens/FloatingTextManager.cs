/*
 * Puts a text on the canvas and holds it over a world point by converting that point through the
 * camera when the label is shown and again on every frame.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal sealed record FloatingTextParameter(string message = "MESSAGE")
{
    public const float DefaultFontSize = 18;

    public Vector2 localTextOffset { get; init; } = new(0, 1);
    public Color textColor { get; init; } = new(1, 0.92156863f, 0.015686275f);
    public float fontSize { get; init; } = DefaultFontSize;
}

/// <summary>Shows texts on the canvas that stay over a place in the world.</summary>
internal static class FloatingTextManager
{
    public static Label ShowText(FloatingTextParameter text, Vector2 ownerPosition)
    {
        var label = Scenes.Active.Canvas.Label(text.message, default, text.fontSize, text.textColor);
        // The position is a value captured at the call, so the label follows camera movement but
        // not an owner that moves afterwards.
        void Follow() => label.Node.LocalPosition = Camera.Main.ToCanvas(ownerPosition + text.localTextOffset);
        label.Node.Add(new Hooks { Shown = Follow, EveryFrame = Follow });
        return label;
    }
}
