/*
 * Covers the screen with an advert for one of the collection's own games and reports back through
 * two callbacks. An interstitial or app-open ad hides its close button for the first second; a
 * video shows it from the start and calls rewarded once its countdown ends. Closing calls closed
 * in both cases, so the caller learns of a reward only through rewarded.
 */
namespace Zorvane.Shell;

/// <summary>An interstitial or app-open ad, which can be closed after a second, or a rewarded video, which pays after three.</summary>
public sealed class FullScreenAd(Game game, AdKind kind, Action rewarded, Action closed) : Component
{
    public const string CloseName = "Close ad";

    private const int VideoSeconds = 3;

    internal static readonly Picture Mark = Picture.Painted(new(84, 54), painter =>
    {
        painter.Box(Rect.Around(0, 0, 84, 54), 14, Palette.Sun);
        painter.Text("Ad", default, 36, Palette.Ink);
    });

    public bool IsVideo => kind == AdKind.Rewarded;

    /// <summary>Nothing more is gained by watching on.</summary>
    public bool IsOver { get; private set; }

    protected override void OnCreate()
    {
        // The ground spans the screen area and the strip together and catches the pointer, so that
        // taps beside the card do not reach the game below.
        var whole = Screen.Area.Union(Screen.Strip);
        var ground = Node.Child("Ground", whole.Centre, whole.Size);
        ground.CatchesPointer = true;
        ground.Add(new Sprite(Picture.Painted(whole.Size, painter =>
        {
            painter.Box(ground.Rect, 0, Brush.Vertical(ground.Rect, game.CardColor.Shade(0.35f), Palette.Ink));
            painter.Picture(Skin.Rays, new(0, 230), 1900, 0, Color.White.WithAlpha(0.22f));
        }, (nameof(FullScreenAd), game.Id))));

        var card = Node.Sprite(Skin.Card(new(900, 780)), new(0, 160)).Node;
        card.Sprite(game.Card, new(0, 8), 840);
        card.LocalRotation = -2;
        card.RotateTo(2, 1.6f).Eased(Ease.InOutSine).Yoyo();
        Node.Label(game.Title, new(0, -360), 100, Palette.White, new(960, 0)).Shadow = Palette.Ink;
        Node.Label("Also in Zorvane", new(0, -470), 50, Palette.White.WithAlpha(0.8f));
        Node.Sprite(Mark, new(-450, TopBar.Y), 110);

        var close = Node.IconButton(CloseName, Icons.Close, new(448, TopBar.Y), Close, Palette.Coral).Silent().Node;
        // A video may be closed early, at the cost of its reward; the other kinds set IsOver at
        // the moment the button appears.
        close.Active = IsVideo;
        _ = IsVideo ? Run(PlayVideo()) : After(1, () => close.Active = IsOver = true);
    }

    private IEnumerable<Wait> PlayVideo()
    {
        var bar = Node.Bar(new(0, -760), new(800, 40), Palette.Green, Palette.White.WithAlpha(0.2f));
        bar.Fill = 0;
        bar.FillTo(1, VideoSeconds).Eased(Ease.Linear);
        var status = Node.Label("", new(0, -670), 54, Palette.Sun);
        // Counts 3, 2, 1 with a second for each, which matches the time the bar takes to fill.
        for (var left = VideoSeconds; left > 0; left--)
        {
            status.Text = $"Reward in {left}";
            yield return Wait.Seconds(1);
        }
        (status.Text, IsOver) = ("Reward earned!", true);
        status.Node.Punch();
        rewarded();
    }

    /// <summary>What the player did while the ad was up was meant for it, also what the window has not yet handed over.</summary>
    private void Close()
    {
        // Input is dropped and the ad destroyed before closed runs, so whatever the caller does
        // next starts without the ad or its taps.
        Launch.Current.Input.ReleaseAll();
        Node.DestroyNow();
        closed();
    }
}
