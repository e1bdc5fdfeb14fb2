/*
 * Draws new offers each time the panel is enabled and fills the stands with them. A choice goes to
 * the toiletSelected listeners, such as the cabins, and into Preferences; declining changes
 * neither. Both ways end by deactivating the node, and TrilogyHud relies on that to bring up the
 * win panel after a win.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Offers two seats that are not in use. They stand below the place of the medium rectangle.</summary>
internal sealed class ToiletSeatSelection : Component
{
    private const float BannerDelay = 1.5f;

    private readonly List<(Sprite Picture, Label Name)> stands = [];

    public static Action<int>? toiletSelected
    {
        get => Launch.State<Listeners>().Selected;
        set => Launch.State<Listeners>().Selected = value;
    }

    public IReadOnlyList<int> Offers { get; private set; } = [];

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "A new seat!", new Rect(new(-430, -880), new(430, 520)), Palette.Pink);
        var selection = panel.Node.Add(new ToiletSeatSelection());
        panel.AddText("Pick one for all your toilets", 345, 110);
        panel.Card.Sprite(ShopArt.Showroom);
        // The order of these two calls matters: the first stand shows Offers[0], which Toilet1
        // chooses, and the second shows Offers[1], which Toilet2 chooses.
        selection.AddStand(panel.Card.BlankButton("First seat", new(-195, -465), new(360, 380), selection.Toilet1));
        selection.AddStand(panel.Card.BlankButton("Second seat", new(195, -465), new(360, 380), selection.Toilet2));
        panel.Card.TextButton("No, thanks", new(0, -760), Palette.Violet, selection.LoseIt, 480);
        panel.AddClose(selection.LoseIt);
        return panel;
    }

    /// <summary>
    /// Offers is empty until the panel has been enabled, so indexing it earlier would throw.
    /// </summary>
    public void Toilet1() => Choose(Offers[0]);
    public void Toilet2() => Choose(Offers[1]);
    public void LoseIt() => Node.Active = false;

    protected override void OnEnable()
    {
        // The seat in use is taken out before the draw: with seat 2 in use, the draw is from 0, 1,
        // 3 and so on, one for each stand.
        Offers = Enumerable.Range(0, SeatStyle.Count).Except([Preferences.GetToiletSeatUnlocked()]).ToArray()
            .RandomElementsArray(stands.Count)!;
        foreach (var (stand, seat) in stands.Zip(Offers))
            (stand.Picture.Picture, stand.Name.Text) = (CabinArt.Offer(seat), SeatStyle.Of(seat).Name);
        After(BannerDelay, TrilogyGameManager.ShowBigBanner);
    }

    /// <summary>
    /// Closing the panel within 1.5 s drops the pending banner, which would otherwise appear after
    /// the panel had gone.
    /// </summary>
    protected override void OnDisable() => Cancel();

    private void AddStand(Button button) =>
        stands.Add((button.Face().Sprite(CabinArt.Offer(0)), button.Face().Label("", new(0, -138), 48, Palette.White, new(300, 0))));

    private void Choose(int seat)
    {
        // Listeners get the seat as an argument because Preferences still holds the old one at
        // this point.
        toiletSelected?.Invoke(seat);
        Preferences.SetToiletSeatUnlocked(seat);
        TrilogyAudio.Play(Sfx.Shimmer);
        Node.Active = false;
    }

    private sealed class Listeners
    {
        public Action<int>? Selected;
    }
}
