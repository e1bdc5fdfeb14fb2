/*
 * Builds the loading screen hidden under the given parent; a caller then puts a game's card and
 * title on it with Feature, and shows and fills it through Node and Bar.
 */
namespace Zorvane.Shell;

/// <summary>The screen between the hub and a game. It swallows all input and keeps clear of the medium rectangle.</summary>
public sealed class LoadingOverlay
{
    private readonly Sprite picture;
    private readonly Label caption;

    public LoadingOverlay(Node parent)
    {
        Node = parent.Child("LoadingOverlay", size: Screen.Size, active: false);
        (Node.CatchesPointer, Node.Order) = (true, 3 * Panel.Order);
        Node.Add(new InputShield());
        Node.Sprite(Picture.Painted(Screen.Size, HubArt.PaintBackdrop, (nameof(Backdrops.Backdrop), (object)HubArt.BackdropKey)));
        Node.Sprite(HubArt.Logo, new(0, 520), 640);
        // The card is 40 wider and 52 taller than the picture that Feature sets, and sits 6 lower,
        // which leaves a rim of 20 at the top and sides and 32 below.
        Node.Sprite(Skin.Card(ResultPanel.AdPlace.Size + new Vector2(40, 52)), new(0, -6));
        picture = Node.Sprite(HubArt.AppIcon, width: 380);
        caption = Node.Label("Loading...", new(0, -400), 60, Palette.White, new(900, 0));
        Bar = Node.Bar(new(0, -510), new(680, 48), Palette.Sun, Palette.Ink.WithAlpha(0.5f));
        Bar.Fill = 0;
    }

    public Node Node { get; }
    public Sprite Bar { get; }

    public void Feature(Game game) =>
        (picture.Picture, picture.Node.Size, caption.Text) = (game.Card, ResultPanel.AdPlace.Size, game.Title);
}
