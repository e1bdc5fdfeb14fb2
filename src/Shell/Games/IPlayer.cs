namespace Zorvane.Shell;

/// <summary>A hand and an eye. Every call runs the frames that it takes. Points are canvas units from the middle of the screen.</summary>
public interface IPlayer
{
    /// <summary>Runs one frame.</summary>
    void Step();

    void Wait(float seconds);

    /// <summary>Fails if the condition has not come true within the time.</summary>
    void WaitUntil(Func<bool> condition, float seconds = 20);

    void Press(Vector2 at, int finger = 0);
    void Move(Vector2 to, int finger = 0);
    void Release(int finger = 0);

    /// <summary>Moves the finger that is down along the points, at an even pace.</summary>
    void Glide(float seconds, IReadOnlyList<Vector2> path, int finger = 0);

    /// <summary>Presses the visible button with this name or text; fails if there is none or something covers it.</summary>
    void Click(string name);

    /// <summary>Whether a button with this name, or this text, is on the screen.</summary>
    bool Sees(string name);

    void PressKey(string key);

    /// <summary>Waits for the rewarded video that was just asked for, sits through it and closes it.</summary>
    void WatchVideo();

    /// <summary>Takes a picture, if this is a run for the gallery.</summary>
    void Shot(string name);
}

public static class Gestures
{
    public static void Tap(this IPlayer player, Vector2 at)
    {
        player.Press(at);
        player.Step();
        player.Release();
    }

    public static void Tap(this IPlayer player, Node node) => player.Tap(Interface.CentreOf(node));

    public static void TapWorld(this IPlayer player, Vector2 at) => player.Tap(Camera.Main.ToCanvas(at));

    public static void Drag(this IPlayer player, float seconds, params IReadOnlyList<Vector2> path)
    {
        player.Press(path[0]);
        player.Step();
        player.Glide(seconds, path);
        player.Release();
    }

    public static void DragWorld(this IPlayer player, float seconds, params IEnumerable<Vector2> path) =>
        player.Drag(seconds, [.. path.Select(Camera.Main.ToCanvas)]);

    /// <summary>Waits for a panel with this text or button, gives it a second to spring in, and takes a shot of it.</summary>
    public static void ShotWhenSeen(this IPlayer player, string text, string shot)
    {
        player.WaitUntil(() => player.Sees(text));
        player.Wait(1);
        player.Shot(shot);
    }

    /// <summary>Opens a panel by its button and takes a shot of it; then closes it, if told how.</summary>
    public static void Visit(this IPlayer player, string button, string shot, string? close = "Close")
    {
        player.Click(button);
        player.Wait(0.7f);
        player.Shot(shot);
        if (close is not null)
            player.Click(close);
    }
}
