namespace Zorvane.Shell;

public enum Tab
{
    Draw,
    Puzzle,
    Casual,
    Antistress,
}

/// <summary>A game as the hub and the tools know it. It holds no state.</summary>
public abstract class Game
{
    public static Vector2 CardSize => new(300, 250);

    /// <summary>The game whose scene is active, if any.</summary>
    public static Game? Current => All.FirstOrDefault(game => game.Id == Engine.Scenes.Active.Definition.Group);

    public static IReadOnlyList<Game> All => Launch.Service<IReadOnlyList<Game>>();

    public abstract string Id { get; }
    public abstract string Title { get; }
    public abstract Tab Tab { get; }

    /// <summary>The name under which a tap on its card is reported.</summary>
    public abstract string EventLabel { get; }

    /// <summary>Its scenes in build order. The hub opens the first.</summary>
    public abstract IEnumerable<SceneDefinition> Scenes { get; }

    /// <summary>How the tools and the tests play it.</summary>
    public abstract Walkthrough Walkthrough { get; }

    /// <summary>The small scene on its hub card, on ads for it, and on its result panels.</summary>
    public Picture Card => Picture.Painted(CardSize, painter =>
    {
        var area = Rect.Sized(CardSize);
        using var clip = painter.Clip(Shape.Box(area, 26));
        painter.Box(area, 0, Brush.Vertical(area, CardColor.Lighter(0.5f), CardColor));
        PaintCard(painter);
    }, (nameof(Card), Id));

    public abstract Color CardColor { get; }

    /// <summary>Called once a launch, before the first scene is loaded, whether or not the game is ever opened.</summary>
    public virtual void OnLaunch() { }

    /// <summary>
    /// Called when one of its scenes threw while it was built or started, and the player was taken back to the hub: the moment
    /// to move its stored place off what cannot be opened, so that the next visit does not fail the same way.
    /// </summary>
    public virtual void OnSceneFailed(string scene) { }

    /// <summary>Paints around the origin within <see cref="CardSize"/>, over a gradient of <see cref="CardColor"/>.</summary>
    protected abstract void PaintCard(Painter painter);
}
