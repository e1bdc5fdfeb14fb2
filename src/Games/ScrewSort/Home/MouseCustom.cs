namespace Zorvane.Games.ScrewSort;

/// <summary>Stands in for the system's cursor, for as long as it is enabled.</summary>
internal sealed class MouseCustom : Component
{
    /// <summary>From the mouse to the middle of the picture, in the world.</summary>
    private static readonly Vector2 Offset = new(0.4f, -0.4f);

    public static MouseCustom AddTo(Scene scene)
    {
        var mouse = scene.Canvas.Child("Cursor");
        mouse.Order = DrawOrder.System;
        HintHand.Picture(mouse.Child("Tip", -Offset / scene.Camera.UnitSize), 120);
        return mouse.Add(new MouseCustom());
    }

    protected override void OnEnable() => Cursor.Hidden = true;

    protected override void OnDisable() => Cursor.Hidden = false;

    protected override void OnUpdate() => Node.Position = Camera.Main.ToWorld(Cursor.Position) + Offset;
}
