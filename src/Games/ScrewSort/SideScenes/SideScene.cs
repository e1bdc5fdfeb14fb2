namespace Zorvane.Games.ScrewSort;

/// <summary>What the scenes without a hub card have in common.</summary>
internal static class SideScene
{
    /// <summary>The middle of the workbench's front, where the buttons go.</summary>
    public const float BenchY = -862;

    /// <summary>Sets up the workshop, the game's services and a top bar with the way home.</summary>
    public static TopBar Frame(Scene scene, string? title, Action? onRetry = null)
    {
        scene.Backdrop(ScrewSortScene.Name, WorkshopArt.PaintBackdrop);
        GameController.AddTo(scene);
        return new TopBar(scene.Canvas, title, GameController.OpenLevelList, onRetry);
    }

    /// <summary>A line of help on the workbench.</summary>
    public static void Caption(Scene scene, string text) =>
        scene.Canvas.Label(text, new(0, BenchY), 54, Palette.Paper, new(980, 0)).Shadow = Palette.Cocoa.Shade();
}
