namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// Carries the services that outlive a stage, and winds the game up and down as the player comes from the hub and returns to it.
/// </summary>
internal sealed class KnifeVisit : Component
{
    private bool isInGame;

    public static void AddServices(Scene scene)
    {
        if (Singleton.Of<KnifeVisit>() is not null)
            return;
        var node = scene.World.Child("KnifeServices");
        node.Add(new KnifeVisit());
        node.Add(new KnifeStateManager());
        node.Add(new KnifeCoinManager());
        node.Add(new KnifeCharacterManager());
        node.Add(new KnifeSoundManager { audioSource = node.Add(new AudioSource()), musicSource = node.Add(new AudioSource()) });
    }

    public static void Home()
    {
        KnifeSoundManager.Instance!.StopMusic();
        HomeBtnScript.Home();
    }

    protected override void OnCreate()
    {
        Singleton.Claim(this);
        Node.Persist();
        Scenes.Stage.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Stage.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (isInGame == Game.Current is KnifeThrowGame)
            return;
        isInGame = !isInGame;
        KnifeSoundManager.Instance!.FollowHub();
        if (isInGame)
            return;

        // Not only in Home: a stage that loads behind the loading screen starts the music and the countdown again.
        KnifeSoundManager.Instance.StopMusic();
        KnifeGameManager.isPlayMusic = false;
        UserInactivityChecker.instance?.isAdTimerAvailable = false;
    }
}
