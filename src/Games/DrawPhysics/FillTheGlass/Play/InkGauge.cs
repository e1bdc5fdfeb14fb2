namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The ink that is left, as a bar, a percentage and three stars.</summary>
internal sealed class InkGauge
{
    private const float Width = 480;

    private readonly Label PenPercent;
    private readonly Node Star2, Star3;

    public InkGauge(Node canvas)
    {
        PenCapacity = canvas.Bar(new(0, 735), new(Width, 38), Palette.Green);
        PenPercent = canvas.Label("100 %", new(345, 735), 44, Palette.Ink);
        canvas.Sprite(Emoji.Pencil, new(-290, 738), 60);

        Node Star(float share)
        {
            var socket = canvas.Sprite(Icons.Star, new((share - 0.5f) * Width, 738), 62);
            socket.Color = Palette.Paper.Shade(0.3f);
            return socket.Node.Sprite(Emoji.Star, width: 70).Node;
        }
        Star(0.25f);
        (Star2, Star3) = (Star(0.5f), Star(0.75f));
    }

    public Sprite PenCapacity { get; }
    public int Percent { get; private set; } = 100;

    /// <summary>The award is a point stricter than the stars on the gauge, which go out below 75 and 50.</summary>
    public int StarsEarned => Percent switch { >= 76 => 3, >= 51 => 2, >= 26 => 1, _ => 0 };

    public void Show(float left)
    {
        PenCapacity.Fill = left;
        if ((int)(PenCapacity.Fill * 100) is var percent && percent == Percent)
            return;
        (Percent, PenPercent.Text) = (percent, $"{percent} %");
        if (percent < 75)
            PutOut(Star3);
        if (percent < 50)
            PutOut(Star2);
    }

    private static void PutOut(Node star)
    {
        if (star.Active)
            Effects.Sparkles(star.Position, 6);
        star.Active = false;
    }
}
