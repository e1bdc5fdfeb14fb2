using Zorvane.Games.Numbers;
using Zorvane.Games.Numbers.NumberFall;
using static Zorvane.Tests.SuitePlay;

namespace Zorvane.Tests;

/// <summary>The swipe steering, which no scene of the hub carries, put on number fall.</summary>
public sealed class SuiteInputTests
{
    private static GameControllerNumberFall Falling => (GameControllerNumberFall)Mode;

    [Fact]
    public void SwipesSteerAFallingBrickOnceTheHintIsDone()
    {
        using var player = new Player();
        player.ReachHub();
        Store.SetInt("NumberFallTutorial", 1);
        Scenes.Stage.Load(new SceneDefinition("Swiping", scene =>
        {
            NumberFallScene.Build(scene);

            // The mode exists once the selector has been created, and listens to its input once it starts.
            scene.Add(new Hooks { Shown = () => Mode.Node.Child("Swipes", size: Screen.Size).Add(new PointerInputController()) });
        }));
        player.Wait(0.2f);
        var start = Falling.currentBrickCoords;
        Assert.Equal(2, start.X);

        // A long drag steps every 80 units, a short swipe once, and a tap drops.
        player.Drag(0.2f, new(100, 0), new(-70, 0));
        Assert.Equal(0, Falling.currentBrickCoords.X);
        player.Drag(0.1f, new(0, 0), new(30, 0));
        Assert.Equal(1, Falling.currentBrickCoords.X);
        player.Drag(0.1f, new(0, 0), new(10, 0));
        player.Wait(1);
        player.Settle();
        Assert.Equal([new(1, 0)], Numbers.Keys);

        // Steering by a step also refuses the edge of the board.
        Falling.MoveHorizontally(-1);
        Falling.MoveHorizontally(-1);
        Falling.MoveHorizontally(-1);
        Assert.Equal(0, Falling.currentBrickCoords.X);
    }
}
