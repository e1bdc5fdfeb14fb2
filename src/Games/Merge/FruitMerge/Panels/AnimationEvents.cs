namespace Zorvane.Games.Merge.FruitMerge;

internal static class AnimationEvents
{
    /// <summary>The offer to go on has run out, or was turned down.</summary>
    public static void CallLose() => GameManager.instance?.ContinuePanel(false);
}
