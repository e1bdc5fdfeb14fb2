/*
 * Builds an inactive curtain under the canvas, then on request shows it, fills the bar over a
 * quarter of a second and asks for the named scene once it is full.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A curtain with a bar, which covers the change to another scene.</summary>
internal sealed class LoadingScreen
{
    private const float Seconds = 0.25f;

    private readonly Sprite slider;
    private readonly Label progressText;

    public LoadingScreen(Node canvas)
    {
        Node = canvas.Child("Loading", active: false);
        Node.Order = 3 * Panel.Order;
        Node.Scrim(0.92f);
        Node.Sprite(Emoji.RollOfPaper, new(0, -420), 170);
        slider = Node.Bar(new(0, -570), new(640, 48), Palette.Green, Palette.White.WithAlpha(0.2f));
        progressText = Node.Label("0%", new(0, -660), 54, Palette.White);
        slider.Fill = 0;
        Node.Add(new InputShield());
    }

    public Node Node { get; }

    public void LoadAsynchronously(string sceneName)
    {
        Node.Active = true;
        // The bar follows this tween, not the loading, which starts after 100%; unscaled time lets
        // it run while Time.Scale is 0.
        Tween.Run(Node, Seconds, share => (slider.Fill, progressText.Text) = (share, $"{(int)(share * 100)}%"))
            .Unscaled().OnComplete(() => Scenes.Load(sceneName));
    }
}
