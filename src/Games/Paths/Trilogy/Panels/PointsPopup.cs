namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The ticket below the win panel, which pays when it closes. It keeps clear of the place of the medium rectangle.</summary>
internal sealed class PointsPopup
{
    public static readonly Vector2 Place = new(0, -690);

    private const float Delay = 0.5f;

    private readonly Node ticket;
    private readonly Action pay;

    public PointsPopup(Node parent, Action pay)
    {
        this.pay = pay;
        ticket = parent.Child("PointsPopup", Place, active: false);
        ticket.Sprite(Skin.Card(new(800, 240), 56, Palette.Sun.Lighter(0.6f)));
        ticket.Sprite(Emoji.Coin, new(-290, 8), 150).Node.Pulse();
        ticket.Label($"+{TrilogyHud.LevelReward}", new(-110, 8), 96, Palette.Ink);
        ticket.TextButton("Collect", new(195, 6), Palette.Orange, Close, 340);
        ticket.Add(new Hooks { Shown = () => ticket.PopIn(Delay) });
    }

    public bool IsOpen => ticket.Active;

    public void Open() => ticket.Active = true;

    public void Close()
    {
        if (!IsOpen)
            return;
        ticket.Active = false;
        pay();
    }
}
