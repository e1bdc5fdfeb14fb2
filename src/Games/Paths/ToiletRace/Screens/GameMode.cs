/*
 * Keeps a single component on the stage's overlay that applies the frame rate, shows a smoothed
 * frame time and opens the configured links. OnCreate claims the singleton and moves the node,
 * OnStart builds the readout, and OnUpdate refreshes it.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>
/// Sets the frame rate, shows it, and opens the game's pages. It outlives its scene, so no scene of the hub's carries it.
/// </summary>
internal sealed class GameMode : Component
{
    private const float Smoothing = 0.1f;

    private Label? readout;
    private float deltaTime;

    public static GameMode? Instance => Singleton.Of<GameMode>();

    public int setFPS { get; init; } = 60;
    public bool showInfor { get; init; } = true;
    public string facebookLink { get; init; } = "";
    public string androidLink { get; init; } = "";

    public void OpenFacebook() => Device.OpenLink(facebookLink);

    public void OpenStoreLink() => Device.OpenLink(androidLink);

    public void OpenGooglePlayLink() => Device.OpenLink(androidLink);

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Node.SetParent(Scenes.Stage.Overlay, keepWorldPose: false);
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = setFPS;
        // Without the readout the field stays null, and the null-conditional assignment in
        // OnUpdate then skips building the text too.
        if (showInfor)
            readout = Node.Label("", Screen.FromTopLeft(new(280, 30)), (int)(Screen.Height * 0.02f), Palette.White);
    }

    protected override void OnUpdate()
    {
        // Closes a tenth of the gap to the newest frame time: from 16 ms, a single frame of 36 ms
        // moves the value to 18 ms.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        readout?.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)  {Screen.Width}x{Screen.Height}";
    }
}
