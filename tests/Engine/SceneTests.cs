/*
 * Follows scenes and their components through building, starting, updating, changing and failing.
 * Most tests describe a scene with a SceneDefinition, hand it to Stage.Load, and call Step, since
 * a load takes effect only in a frame. Diarist and Hooks write what happens to the shared Diary,
 * whose order is then compared. Tests about faults or memory make a second Launch with options of
 * its own, and must step that one rather than the sandbox's.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.Tests;

public sealed class SceneTests : Sandbox
{
    [Theory]
    [InlineData("built")]
    [InlineData("started")]
    public void ASceneThatFailsWhileBuiltOrStartedSendsThePlayerHomeIfTheRunGoesOn(string when)
    {
        var faults = new List<Exception>();
        // With OnFault set, a fault goes to the list and the run continues; the sandbox's own
        // launch throws it from Step, as the end of this test relies on.
        using var window = new Launch(new LaunchOptions { OnFault = faults.Add });
        var home = new SceneDefinition("Home", _ => { });
        var broken = Broken(when);
        window.Stage.Home = home;
        window.Stage.Failed += (scene, fault) => Diary.Add($"{scene.Name} failed: {fault.Message}");
        window.Stage.Load(broken);
        // Two frames take the stage from the broken scene to Home.
        window.Step();
        window.Step();
        Assert.Equal(("Home", "Broken failed: no such level"), (window.Stage.Active.Name, Assert.Single(Diary)));
        Assert.Single(faults);

        // A component that fails later fails alone; and where faults end the run, as in tests, this one does too.
        window.Stage.Load(new SceneDefinition("Later",
            scene => scene.Add(new Hooks { EveryFrame = () => throw new FormatException("no such level") })));
        window.Step();
        window.Step();
        // The count is still 1: a fault in a frame raises no Failed event, and the scene stays
        // active.
        Assert.Equal(("Later", 1), (window.Stage.Active.Name, Diary.Count));
        Launch.Stage.Home = home;
        Launch.Stage.Load(broken);
        Assert.Throws<FormatException>(() => Step());
    }

    [Fact]
    public void AComponentLivesInOrderAndASceneIsCreatedBeforeAnyOfItStarts()
    {
        Launch.Stage.Load(new SceneDefinition("A", scene =>
        {
            scene.Add(new Diarist("a", Diary));
            scene.Add(new Diarist("b", Diary));
            // Written by the builder after both components were added, yet it comes first in
            // Diary: adding to a scene under construction creates nothing until the builder
            // returns.
            Diary.Add("built");
        }));
        Step();
        // Create and enable come in pairs, component by component. Start, update and late update
        // are separate passes, so b is enabled before a starts.
        Assert.Equal("built, a create, a enable, b create, b enable, a start, b start, a update, b update, a late, b late",
            string.Join(", ", Diary));

        Diary.Clear();
        var first = Scenes.Find<Diarist>()!;
        first.Node.Destroy();
        // Destroy only marks the node; the component counts as alive until the frame has run.
        Assert.True(first.IsAlive());
        Step();
        // Reads just the end of Diary, because the frame's other entries come before the two for
        // destruction.
        Assert.Equal(["a disable", "a destroy"], Diary[^2..]);
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenItIsFirstActivatedAndIsNotFound()
    {
        var node = World.Child("Hidden", active: false);
        node.Add(new Diarist("a", Diary));
        Step();
        Assert.Empty(Diary);
        Assert.Null(Scenes.Find("Hidden"));

        // Creates the component at once, without a step; its start is still to come.
        node.Active = true;
        Assert.Equal(["a create", "a enable"], Diary);
    }

    [Fact]
    public void ASceneChangeIsDeferredAndSparesPersistentNodes()
    {
        Singleton.Set(Scenes.Active.Add(new Diarist("old", Diary)));
        var kept = World.Child("Kept");
        kept.Persist();
        Step();
        Diary.Clear();
        Launch.Stage.Unloaded += _ => Diary.Add("unloaded");
        Launch.Stage.Loaded += _ => Diary.Add("loaded");

        Launch.Stage.Load(new SceneDefinition("Next", scene => scene.Add(new Diarist("new", Diary))));
        // Load by itself has touched neither scene, so the code that calls it can go on using the
        // old one.
        Assert.Empty(Diary);
        Step();

        // The old scene is gone entirely before the new one is created, and Loaded comes between
        // enabling and starting. What follows the seventh entry is left out.
        Assert.Equal(["old disable", "old destroy", "unloaded", "new create", "new enable", "loaded", "new start"], Diary[..7]);
        Assert.Null(Singleton.Of<Diarist>());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void ASceneThatIsLeftIsNotKeptByItsSingletonNorByTheLastButtonPressedInIt()
    {
        // Weak references show whether a scene's button could be collected, without keeping it
        // alive themselves.
        var left = new List<WeakReference>();
        var round = new SceneDefinition("Round", scene =>
        {
            var button = scene.Canvas.Child("Button", size: new(400));
            button.Add(new Button(() => { }));
            Singleton.Set(button.Add(new Hooks()));
            left.Add(new WeakReference(button));
        });
        for (var visit = 0; visit < 5; visit++)
            PressTheButtonIn(round);
        // Leaves the last round too; until then its button is rightly in use.
        Launch.Stage.Load(new SceneDefinition("Elsewhere", _ => { }));
        Step();

        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second takes what they had still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(5, left.Count);
        Assert.DoesNotContain(left, scene => scene.IsAlive);
    }

    // A visit has a frame of its own: unoptimised code keeps every value it has read, such as the selected button, alive
    // until its method returns, and so would hold the last scene in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void PressTheButtonIn(SceneDefinition round)
    {
        Launch.Stage.Load(round);
        Step();
        Launch.Input.Press(0, default);
        Launch.Input.Release(0, default);
        Step(3);
        // Makes sure that the press did select the button. Without a selection the test above
        // would pass without having tried that reference.
        Assert.NotNull(Interface.Selected);
    }

    [Fact]
    public void SceneNamesAndIndexesAreLocalToTheirGroup()
    {
        SceneDefinition Scene(string group, string name) => new(name, _ => { }) { Group = group };
        Launch.Stage.Define([Scene("one", "Menu"), Scene("one", "Game"), Scene("two", "Start"), Scene("two", "Game")]);
        Scenes.Load("Start");
        Step();
        // Both groups have a Game. The one beside Start is meant, since a name is looked up in the
        // group of the active scene: index 1 of group two.
        Scenes.Load("Game");
        Step();
        Assert.Equal(("two", 1), (Scenes.Active.Definition.Group, Scenes.Active.Index));
        Assert.Throws<ArgumentException>(() => Scenes.Load("game"));
    }

    [Fact]
    public void MemoryIsHandedBackOnceASceneOfAnotherGroupIsBuiltAndNotOnAChangeWithinTheGroup()
    {
        using var host = new Launch(new LaunchOptions { BetweenGroups = Note("handed back") });
        host.Stage.Loaded += scene => Diary.Add($"{scene.Name} loaded");
        SceneDefinition Scene(string group, string name) => new(name, _ => Diary.Add($"{name} built")) { Group = group };
        // Two scenes of one group and then one of another. Memory is handed back after the first
        // scene and after the change to hub, but not between Menu and Level.
        foreach (var (group, name) in new[] { ("game", "Menu"), ("game", "Level"), ("hub", "Hub") })
        {
            host.Stage.Load(Scene(group, name));
            host.Step();
        }

        Assert.Equal(
            ["Menu built", "Menu loaded", "handed back", "Level built", "Level loaded", "Hub built", "Hub loaded", "handed back"], Diary);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = World.Child("Parent", new(3, 1));
        (parent.LocalRotation, parent.Scale) = (90, new Vector2(2));
        // To stay at (5, 5) under a parent that is turned by 90 and scaled by 2, the child needs a
        // local turn of -90 and a scale of 0.5. With anticlockwise angles its local position
        // becomes (2, -1).
        var child = World.Child("Child", new(5, 5));
        child.SetParent(parent);

        Assert.Equal(0, Vector2.Distance(new(5, 5), child.Position), 4);
        Assert.Equal((0, Vector2.One), (child.Rotation, child.WorldScale));
    }

    [Fact]
    public void AFaultEndsTheRunUnlessTheHostTakesIt()
    {
        World.Add(new Hooks { EveryFrame = () => throw new InvalidOperationException() });
        Assert.Throws<InvalidOperationException>(() => Step());

        using var tolerant = new Launch(new LaunchOptions { OnFault = _ => Diary.Add("fault") });
        // World now leads to the scene of the launch made last, so these hooks run in tolerant's
        // step, apart from the throwing one above.
        World.Add(new Hooks { EveryFrame = () => throw new InvalidOperationException() });
        // Added after the failing component, to show that the rest of the frame goes on.
        World.Add(new Hooks { EveryFrame = Note("next") });
        tolerant.Step();
        Assert.Equal(["fault", "next"], Diary);
    }

    /// <summary>
    /// Writes a line for each callback it gets, with its name in front, so that one shared list
    /// shows the order across components and scenes.
    /// </summary>
    private sealed class Diarist(string name, List<string> diary) : Component
    {
        protected internal override void OnCreate() => diary.Add($"{name} create");
        protected internal override void OnEnable() => diary.Add($"{name} enable");
        protected internal override void OnStart() => diary.Add($"{name} start");
        protected internal override void OnUpdate() => diary.Add($"{name} update");
        protected internal override void OnLateUpdate() => diary.Add($"{name} late");
        protected internal override void OnDisable() => diary.Add($"{name} disable");
        protected internal override void OnDestroy() => diary.Add($"{name} destroy");
    }

    /// <summary>
    /// Throws the same exception either from the builder or from a component's start, so that one
    /// set of assertions fits both cases. Any word but "built" gives the second.
    /// </summary>
    private static SceneDefinition Broken(string when) => new("Broken", when == "built"
        ? _ => throw new FormatException("no such level")
        : scene => scene.Add(new Hooks { Starting = () => throw new FormatException("no such level") }));
}
