/*
 * Switches a button, its caption and a set of images between a usable and an unusable look, all
 * through SetActiveSprite. Until its first call nothing is applied, and IsActive answers true.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A button whose look follows whether it can be used.</summary>
internal sealed class CButton : Component
{
    private bool isActive = true;

    public Sprite[] images { get; init; } = [];
    public Picture[] activeSprites { get; init; } = [];
    public Picture[] inactiveSprites { get; init; } = [];

    /// <summary>The caption is coloured only if both colours are given.</summary>
    public Color activeTextColor { get; init; }

    public Color inActiveTextColor { get; init; }
    public Button? button { get; init; }
    public Node? buttonText { get; init; }

    public bool IsActive() => isActive;

    public void SetText(string text) => buttonText?.SetText(text);

    public void SetActiveSprite(bool isActive)
    {
        this.isActive = isActive;
        button?.Interactable = isActive;
        // The default colour stands for "not given", so it cannot serve as a caption colour here.
        if (activeTextColor != default && inActiveTextColor != default)
            buttonText?.Get<Label>()?.Color = isActive ? activeTextColor : inActiveTextColor;
        // The three arrays run in parallel: both picture arrays need at least as many entries as
        // images, or the index fails.
        for (var i = 0; i < images.Length; i++)
            images[i].Picture = (isActive ? activeSprites : inactiveSprites)[i];
    }
}
