namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The gameplay scene, which is loaded afresh for every stage.</summary>
internal static class KnifeThrowScene
{
    public const string Name = "Gameplay";

    /// <summary>Strong enough for the fastest reward coin to burst within the screen.</summary>
    private static readonly Vector2 Gravity = new(0, -44);

    private const float CanvasPerWorld = 100;

    private static readonly Vector2 TargetPlace = new(0, 3);
    private static readonly Vector2 ReadyPlace = new(0, -5.3f);

    public static void Build(Scene scene)
    {
        scene.Physics.Gravity = Gravity;
        KnifeVisit.AddServices(scene);
        var fireflies = scene.World.Child("Fireflies").Add(new Particles(ForestArt.Fireflies) { Rate = 3 });
        fireflies.Node.Order = -5;

        var manager = scene.Add(new KnifeGameManager
        {
            targetControl = Templates.Target(scene.World, TargetPlace),
            knifePosition = ReadyPlace,
            FailSound = scene.Add(new AudioSource(KnifeSounds.RunOver)),
        });

        // Only after the manager's start is the stage known.
        scene.Add(new Hooks { Starting = () => ForestArt.AddBackdrop(scene, manager.Stage, TargetPlace * CanvasPerWorld) });
        scene.Add(new OstravelPC());
        scene.Add(new FirstThrowGuide());
        KnifeScreens.Build(scene, manager);
    }
}
