namespace Zorvane.Games.ScrewSort;

/// <summary>Tries the first of a group of colours on something.</summary>
internal sealed class Test(Visual _renderer, params Color[] _groupColors) : Component
{
    public void ChangeColor() => _renderer.Color = _groupColors[0];
}
