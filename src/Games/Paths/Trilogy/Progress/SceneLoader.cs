/*
 * Maps each game to its scene and keeps the turn order between them. LoadSceneSequence takes the
 * stored type as the current one and opens its scene; TrilogyGameManager.NextSceneLevel later
 * stores NextType, so the following call opens the next game. The current type lives in the launch
 * state, the stored one in Preferences.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal enum LevelType
{
    /// <summary>
    /// Stored as a number, with 1 as the default, so reordering these would change what existing
    /// saves mean.
    /// </summary>
    PullPin = 1,
    DrawBridge,
    Fennick,
}

/// <summary>Opens the three games, by choice or one after another.</summary>
internal sealed class SceneLoader : Component
{
    public const string PinScene = "Pull Pin";
    public const string BridgeScene = "Draw Bridge";
    public const string RaceScene = "Fennick";

    public static SceneLoader? Instance => Singleton.Of<SceneLoader>();
    public static LevelType currentLevelType { get => Launch.State<Current>().Type; private set => Launch.State<Current>().Type = value; }
    /// <summary>
    /// Pins lead to the bridge, the bridge to the race, and the race back to the pins.
    /// </summary>
    public static LevelType NextType =>
        currentLevelType is LevelType.PullPin or LevelType.DrawBridge ? currentLevelType + 1 : LevelType.PullPin;

    private static LevelType StoredType =>
        (LevelType)Preferences.GetLevelType() is var type && Enum.IsDefined(type) ? type : LevelType.PullPin;

    public static void Open(LevelType game) =>
        Scenes.Load(game switch { LevelType.DrawBridge => BridgeScene, LevelType.Fennick => RaceScene, _ => PinScene });
    /// <summary>
    /// Opening by choice leaves currentLevelType as it was, unlike LoadSceneSequence.
    /// </summary>
    public static void PullPinPressed() => Open(LevelType.PullPin);
    public static void DrawBridgePressed() => Open(LevelType.DrawBridge);
    public static void FennickPressed() => Open(LevelType.Fennick);
    public static void LoadSceneSequence() => Open(currentLevelType = StoredType);
    public static void LoadSameScene() => Scenes.Reload();

    public static void SetLevelType(LevelType levelType) => Preferences.SetLevelType((int)(currentLevelType = levelType));

    public static void LoadScenePattern()
    {
        if (Statics.isSequence)
            LoadSceneSequence();
        else
            LoadSameScene();
    }

    protected override void OnCreate()
    {
        // Only the instance that wins the claim outlives its scene.
        if (Singleton.Claim(this))
            Node.Persist();
    }

    protected override void OnStart() => currentLevelType = StoredType;

    private sealed class Current
    {
        public LevelType Type;
    }
}
