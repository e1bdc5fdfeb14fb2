namespace Zorvane.Games.ScrewSort;

/// <summary>The middle page, with the way into the game and the free gift.</summary>
internal sealed class MainSceneController : SceneBase
{
    public required Button btnHome { get; init; }
    public required RandomWatchVideo btnReward { get; init; }

    public static void OnClickPlay() => ScrewSortScene.Load();

    public override void Init()
    {
        btnHome.Clicked += OnClickPlay;
        btnReward.Init();
    }
}
