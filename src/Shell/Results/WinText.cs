namespace Zorvane.Shell;

/// <summary>Picks one of several title pictures whenever it is shown.</summary>
public sealed class WinText : Component
{
    public required Sprite title { get; init; }
    public required Picture[] sprites { get; init; }
    public int sel { get; private set; }

    protected override void OnEnable()
    {
        title.Picture = sprites[sel = Rng.Range(0, sprites.Length)];
        title.UseNaturalSize();
    }
}
