using Zorvane.Games.Numbers.Further;

namespace Zorvane.Games.Numbers;

/// <summary>The family's scenes that have no card in the hub.</summary>
public static class NumbersSideScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [new(FurtherModesScene.Name, FurtherModesScene.Build)];
}
