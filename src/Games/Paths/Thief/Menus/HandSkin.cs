namespace Zorvane.Games.Paths.Thief;

/// <summary>Shows the worn hand on its node's sprite.</summary>
internal class HandSkin2 : Component
{
    protected virtual Sprite? Shown => Node.Get<Sprite>();

    public void SetSelectedHand(bool withExplosion)
    {
        Shown?.Picture = HandArt.Of(Preferences.WornHand);
        if (!withExplosion)
            return;
        ThiefEffects.Explosion(Node.Position);
        ThiefGameAudio.instance?.ConfettiSound();
    }

    protected override void OnEnable() => SetSelectedHand(false);
}

/// <summary>Dresses the player's hand, with a sprite that it makes itself.</summary>
internal sealed class HandSkin : HandSkin2
{
    private const float Width = 1.35f;

    protected override Sprite Shown => field ??= Node.Sprite(HandArt.Of(0), new(0.1f, 0), Width, "Skin");
}
