/*
 * Passes a tab's click to HomeScene and shows through the animator whether it is chosen. HomeScene
 * sets every tab back to normal and then selects one; the subclasses only fix the ButtonType by
 * which it is found.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A tab of the home screen. Its node carries a button, and an animator with the two triggers.</summary>
internal abstract class MenuTabButton(ButtonType type) : Component
{
    public const string Selected = "Selected";
    public const string Normal = "Normal";

    public ButtonType buttonType => type;
    public bool isSelected { get; private set; }

    private Animator animator => Node.Require<Animator>();
    private Button button => Node.Require<Button>();

    public void Init(HomeScene homeScene)
    {
        button.Clicked += () => homeScene.HandleClickButton(buttonType);
        isSelected = false;
    }

    public virtual void GetSelected()
    {
        // A repeated call without GetBackToNormal in between neither restarts the animation nor
        // vibrates.
        if (isSelected)
            return;
        Show(selected: true);
        GameController.Vibrate(Haptic.Medium);
    }

    public void GetBackToNormal() => Show(selected: false);

    private void Show(bool selected)
    {
        isSelected = selected;
        // The opposite trigger is cleared first: a tab reset and then selected in one go must not
        // keep Normal pending beside Selected.
        animator.SetFlag(selected ? Normal : Selected, false);
        animator.Trigger(selected ? Selected : Normal);
    }
}

internal sealed class HomeTabButton() : MenuTabButton(ButtonType.HomeButton);

internal sealed class ShopTabButton() : MenuTabButton(ButtonType.ShopButton);

internal sealed class RankTabButton() : MenuTabButton(ButtonType.RankButton);
