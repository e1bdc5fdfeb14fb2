namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>A segment of a piece, or a part of the shape. It is crossed, once, when the needle that has touched it leaves it.</summary>
internal sealed class Collide(Vector2[] path, float reach)
{
    private bool isTouched;

    public Vector2[] Path => path;
    public bool iscollide { get; private set; }

    /// <summary>Whether it is crossed just now. A needle that is lifted stays where it was, so lifting crosses nothing.</summary>
    public bool Feel(Vector2 tip)
    {
        if (iscollide)
            return false;
        var wasTouched = isTouched;
        isTouched = Stamp.IsNear(path, tip, reach);
        return iscollide = wasTouched && !isTouched;
    }
}
