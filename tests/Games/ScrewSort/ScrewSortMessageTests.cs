/*
 * Pins down how messages and services behave across a scene change and during a delivery. The
 * first test goes through ServiceFactory and GameUtils in a running game and compares what is left
 * after another scene opens. The second drives a bare MessageRouter, with a Launch alive to
 * collect its log.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortMessageTests
{
    [Fact]
    public void ASceneUnloadKeepsTheRouterButDropsItsHandlersAndPlainServices()
    {
        using var player = new Player();
        player.ReachHub();
        var (factory, heard) = (ServiceFactory.Instance, new List<string>());
        var router = factory.Resolve<MessageRouter>();
        factory.RegisterSingleton<Hooks>();
        factory.RegisterTransient<IList<int>, List<int>>();
        // Registering creates nothing: asking for an existing instance gives null until the plain
        // Resolve below builds it.
        Assert.Null(factory.Resolve<Hooks>(onlyExisting: true));
        Assert.Same(factory.Resolve<Hooks>(), Scenes.Find("Zorvane.Engine.Hooks (singleton)")!.Get<Hooks>());
        Assert.NotSame(factory.Resolve<IList<int>>(), factory.Resolve<IList<int>>());
        GameUtils.AddHandler<string>(heard.Add);
        GameUtils.RaiseMessage("before");

        player.OpenScene(TextsScene.Name);
        GameUtils.RaiseMessage("after");
        Assert.Equal(["before"], heard);
        Assert.Same(router, factory.Resolve<MessageRouter>());
        // The scene change drops these registrations as well as the instances, so Resolve gives
        // null instead of building new ones.
        Assert.Equal((null, null), (factory.Resolve<Hooks>(), factory.Resolve<IList<int>>()));
    }

    [Fact]
    public void HandlersMayLeaveNestOrFailDuringADelivery()
    {
        List<string> heard = [], log = [];
        using var launch = new Launch(new LaunchOptions { OnLog = log.Add });
        var router = new MessageRouter();
        // Declared as null first because its body has to name itself in order to unregister.
        Action<string> once = null!, always = text => heard.Add($"always {text}");
        once = text =>
        {
            router.RemoveHandler(once);
            // The first int handler throws, which ends this nested delivery before the second one
            // is reached, yet the outer delivery of "a" goes on.
            router.RaiseMessage(1);
            heard.Add($"once {text}");
        };
        router.AddHandler<int>(_ => throw new InvalidOperationException());
        router.AddHandler<int>(_ => heard.Add("after the failure"));
        router.AddHandler<object>(_ => heard.Add("base type"));
        Array.ForEach([once, always, always], router.AddHandler);

        router.RaiseMessage("a");
        router.RaiseMessage("b");
        // A handler added twice is called once per message, one for object does not hear a string,
        // and the one that removed itself misses "b".
        Assert.Equal(["once a", "always a", "always b"], heard);
        Assert.StartsWith("Exception while raising message 1: ", Assert.Single(log));
    }
}
