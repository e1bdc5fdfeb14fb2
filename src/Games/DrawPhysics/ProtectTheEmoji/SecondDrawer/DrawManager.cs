/*
 * Draws a wall while the pointer is held down. A press spawns a line, each frame adds the
 * pointer's position, and a release, a blocked spot or empty ink ends it. A stroke that yields a
 * wall raises DrawFinish, on which GameManager starts the defence, and the drawer then switches
 * itself off.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The second drawer. Its stroke ends where it touches a blocked area, and when the ink runs out.</summary>
internal sealed class DrawManager : Component
{
    private LineBykit? currentLine;

    public GameManager GameManager { get; set; } = null!;
    public required Func<Node, LineBykit> lineTemplate { get; init; }
    public required int cantDrawOverLayer { get; init; }
    public required Color lineColor { get; init; }
    public required float lineWidth { get; init; }
    public float linePointsMinDistance { get; init; } = DrawnLine.Spacing;

    private BooleanManager Bool => GameManager.Bool;

    protected override void OnUpdate()
    {
        // EndDraw may already have called Finish for a long enough stroke; the second call only
        // sets the same values again.
        if (Bool.DrawFinishForce)
        {
            // With no wall drawn the defence runs without one.
            EndDraw();
            Finish();
            return;
        }
        if (Pointer.Pressed)
            BeginDraw();
        if (currentLine is not null)
            Draw(currentLine, Pointer.World);
        if (Pointer.Released)
            EndDraw();
    }

    private void BeginDraw()
    {
        Bool.DrawStart = true;
        Node.Spawn("Line", default, node =>
        {
            currentLine = lineTemplate(node);
            currentLine.UsePhysics(false);
            currentLine.SetLineColor(lineColor);
            currentLine.SetPointsMinDistance(linePointsMinDistance);
            currentLine.SetLineWidth(lineWidth);
        });
    }

    private void Draw(LineBykit line, Vector2 position)
    {
        // With the scene's width of 0.18 the probe is 0.06. A press on a blocked spot ends at once
        // with no points.
        if (Physics.Overlap(position, lineWidth / 3, cantDrawOverLayer) is null)
            line.AddPoint(position);
        else
            EndDraw();
    }

    private void EndDraw()
    {
        if (currentLine is not { } line)
            return;
        currentLine = null;
        // A tap leaves one point, which makes no wall, so the line is thrown away and the player
        // may press again. DrawStart stays set, so the ink keeps draining.
        if (line.pointsCount < 2)
        {
            line.Node.Destroy();
            return;
        }
        line.UsePhysics(true);
        line.Node.Layer = Layers.CantDrawOver;
        Finish();
    }

    private void Finish()
    {
        if (GameManager.CurrentLevel == 0)
            GameManager.HideHint();
        (Bool.DrawFinish, Enabled) = (true, false);
    }
}
