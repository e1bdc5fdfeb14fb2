namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A block that stops being solid at once when it is triggered, and fades away.</summary>
internal sealed class BlockVanish(Sprite sprite, params Collider[] colliders) : Component
{
    private const float FadePerFrame = 0.04f;

    public bool isOff { get; private set; }

    public void CollidersOff()
    {
        isOff = true;
        Array.ForEach(colliders, collider => collider.Enabled = false);
        Effects.Shards(Node.Position, sprite.Color.Mix(Palette.Sky, 0.3f), 16);
        TrilogyAudio.Play(Sfx.Shimmer);
    }

    protected override void OnUpdate()
    {
        if (isOff)
            sprite.Alpha = Math.Max(0, sprite.Alpha - FadePerFrame * Time.Frames);
    }
}
