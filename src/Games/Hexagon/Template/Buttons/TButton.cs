/*
 * Flips IsOn after the base click has run. Only the IsOn setter picks the picture, so assign on
 * and off before it.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A button with two states, which swaps its image.</summary>
internal class TButton : MyButton
{
    public Sprite? Image { get; set; }
    public Picture? on { get; set; }
    public Picture? off { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Image?.Picture = value ? on : off;
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        IsOn = !IsOn;
    }
}
