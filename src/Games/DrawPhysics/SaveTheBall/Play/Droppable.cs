namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>Something that hangs still until it is tapped.</summary>
internal abstract class Droppable : Component
{
    public required Sprite spriteRender { get; init; }

    /// <summary>The pin or the bubble that is seen to hold it up.</summary>
    public required Node Holder { get; init; }

    public bool isClicked { get; private set; }

    /// <summary>What shakes when a tap is refused: never the node itself, which carries the body.</summary>
    public virtual Node Look => spriteRender.Node;

    public void Release()
    {
        (isClicked, Holder.Active, spriteRender.Color) = (true, false, Color.White);
        Effects.Ripple(Node.Position, Palette.White, 200);
        OnRelease();
    }

    /// <summary>Moves it to the layer of what has landed; a hard landing raises dust.</summary>
    public void Land(Contact contact, Effect sound)
    {
        const float hardLanding = 5;
        Node.Layer = Layers.Landed;
        SaveSoundManager.inst?.PlaySfx(sound);
        if (MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal)) > hardLanding)
            Effects.Puff(contact.Point, Palette.White.WithAlpha(0.5f));
    }

    protected abstract void OnRelease();
}
