namespace Zorvane.Games.ScrewSort;

/// <summary>The game's own loading screen, which leads to the board.</summary>
internal sealed class StartLoading : Component
{
    private const int Steps = 5;

    public required Label txtLoading { get; init; }
    public required Sprite progressBar { get; init; }

    public static void Build(Scene scene)
    {
        scene.Backdrop(ScrewSortScene.Name, WorkshopArt.PaintBackdrop);
        scene.Canvas.Sprite(Game.Current!.Card, new(0, 200), 840).Node.Pulse(0.02f);
        scene.Add(new StartLoading
        {
            txtLoading = scene.Canvas.Label("", new(0, -330), 72, Palette.White),
            progressBar = scene.Canvas.Bar(new(0, -460), new(760, 56), Palette.Green),
        });
    }

    public void Init()
    {
        progressBar.Fill = 0;
        Run(LoadingText());
        Run(CountDown());
    }

    protected override void OnStart() => Init();

    private IEnumerable<Wait> LoadingText()
    {
        for (var dots = 1; ; dots = dots % 3 + 1)
        {
            txtLoading.Text = $"LOADING {new string('.', dots)}";
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var countSecond = 1; countSecond <= Steps; countSecond++)
        {
            yield return Wait.Seconds(1);
            progressBar.Fill = 1 - 1f / countSecond;
        }
        yield return Wait.Seconds(1);

        // The bar starts again for the loading of the board, which takes no longer than the frame it starts in.
        progressBar.Fill = 0;
        Scenes.Load(SceneName.GAME_PLAY);
    }
}
