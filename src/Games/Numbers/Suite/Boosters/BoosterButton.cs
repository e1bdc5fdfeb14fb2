namespace Zorvane.Games.Numbers;

/// <summary>A button of the booster bar, with a badge for its stock or, when that is gone, for the offer.</summary>
internal sealed class BoosterButton(BoosterPreset preset, bool canBuy) : ProgressView
{
    private static readonly Vector2 Size = new(164, 150);

    private Button button = null!;
    private Label countText = null!;
    private Node counterEmpty = null!;
    private bool isClickable = true;

    /// <summary>Carries whether the player holds a unit.</summary>
    public event Action<BoosterPreset, bool>? Select;

    public BoosterPreset Preset => preset;

    public static BoosterButton Create(Node bar, BoosterPreset preset, bool canBuy)
    {
        var booster = new BoosterButton(preset, canBuy);
        var button = booster.button = bar.BlankButton(preset.Name, default, Size, booster.OnClick);
        var (face, body) = (button.Face(), button.Face().Child("Body", size: Size).Add(new Sprite(null)));
        face.Add(new ThemeFollower(theme => body.Picture = Skin.Solid(theme.GetColor(ColorType.Button, 0), Size, 46)));
        face.Sprite(preset.Icon, new(0, 6), 104, "Icon");
        booster.countText = button.CountBadge(0);
        booster.counterEmpty = face.Sprite(BoosterArt.EmptyBadge, booster.countText.Node.Parent!.LocalPosition, name: "EmptyBadge").Node;
        SfxButton.Govern(button.Node);
        return button.Node.Add(booster);
    }

    /// <summary>Shows it above the blocker. A click goes through it, and so ends the aiming.</summary>
    public void Highlight() => (Node.Order, Node.Touchable, Node.Scale) = (GameSelector.highlightSortingOrder, false, new(1.15f));

    public void Deselect() => (Node.Order, Node.Touchable, Node.Scale) = (0, true, Vector2.One);

    public void SetRaycast(bool value)
    {
        isClickable = value;
        Refresh();
    }

    protected override void Refresh()
    {
        var stock = BoostersController.Instance.GetBoosterPurchaseCount(preset);
        counterEmpty.Active = stock == 0 && canBuy;
        (countText.Text, countText.Node.Parent!.Active) = ($"{stock}", !counterEmpty.Active);
        button.Interactable = isClickable && (stock > 0 || canBuy);
    }

    private void OnClick() => Select?.Invoke(preset, BoostersController.Instance.IsBoosterPurchased(preset));
}
