/*
 * Ties a price plate to the button that takes the payment. AddButton builds both, SetPrice then
 * says which item is meant, and Pay charges for that item through the same button, so SetPrice has
 * to come before the first Pay.
 */
namespace Zorvane.Games.Numbers;

/// <summary>What is left to pay for an item, on the button that pays it.</summary>
internal sealed class PriceLabel(Label priceText, Sprite icon) : ProgressView
{
    public string Item { get; private set; } = "";
    public Price Price { get; private set; }

    public static PriceLabel AddButton(Node parent, string text, Vector2 at, Action onClick)
    {
        var button = parent.BlankButton(text, at, new(520, Buttons.Height), onClick);
        var face = button.Face();
        face.Sprite(Skin.Solid(Palette.Green, face.Size, 48));
        face.Label(text, new(-105, 6), 56, Palette.White, new(230, 0)).Shadow = Palette.Green.Shade().WithAlpha(0.6f);
        var plate = face.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.4f), new(200, 88)), new(130, 6)).Node;
        return button.Node.Add(new PriceLabel(plate.Label("", new(34, 0), 54, Palette.White, new(100, 0)),
            plate.Sprite(Emoji.Coin, new(-54, 0), 68)));
    }

    public void SetPrice(string item, Price price)
    {
        (Item, Price) = (item, price);
        // A new item raises no ProgressUpdate, so without this call the plate would show the
        // previous item's price until the next one.
        Refresh();
    }

    public void Pay(Action grant) => Price.Pay(Node.Require<Button>(), Item, grant);

    protected override void Refresh() => (priceText.Text, icon.Picture) = ($"{Price.LeftFor(Item)}", Price.Icon);
}
