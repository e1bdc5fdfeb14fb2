namespace Zorvane.Games.Paths.Thief;

// Pieces of screens that the hub does not lead to.

/// <summary>A first scene for the game on its own: it flags a weak device and moves on.</summary>
internal sealed class SplashScript(params Node[] _offGb) : Component
{
    public float timeToHome { get; init; } = 1;

    protected override void OnCreate()
    {
        if (Device.Facts.MemoryMegabytes <= 1024)
        {
            Store.SetInt("NoAds", 1);
            foreach (var node in _offGb.Skip(1))
                node.Active = false;
        }
        if (Device.Facts.MemoryMegabytes <= 2048)
            Store.SetInt("MaxAdStop", 1);
        Time.TargetFrameRate = 1000;
    }

    protected override void OnStart() => After(timeToHome, () => Scenes.Load(1));
}

/// <summary>The no-connection popup. Its retry wins the level, which is why no shipped scene shows it.</summary>
internal sealed class InternetPopupScript : Component
{
    public void checkInternet()
    {
        Node.Active = false;
        if (!Device.Facts.NetworkReachable)
            Node.Active = true;
        else if (Scenes.Active.Name == ThiefScene.Name)
            GameManager.instance?.LevelCompleted();
    }
}

internal sealed class ShowFPS(Label m_Text, float refresh) : Component
{
    private float timer;
    private int avgFrameRate;

    protected override void OnUpdate()
    {
        timer = timer <= 0 ? refresh : timer - Time.RealDelta;
        if (timer <= 0)
            avgFrameRate = (int)MathF.Round(1 / Time.RealDelta);
        m_Text.Text = $"{avgFrameRate} FPS";
    }
}
