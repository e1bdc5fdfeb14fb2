/*
 * Decides which touches smash a target and what follows. The smashing line and boulders are fatal,
 * bad and good bodies only where their flags say so. A broken target moves under the level's
 * common parent, shows a splat that fades, and has the level manager check whether the level is
 * over.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A target, which the line and boulders smash.</summary>
internal sealed class KrenwickWatermelon : Breakable
{
    private const float Recoil = 5;

    public bool allowDestroyWithBad { get; init; }
    public bool allowDestroyWithGood { get; init; }

    protected override float SecondsOfPieces => 1.5f;

    public void Gloat() => Laugh(CharacterArt.Sneer);

    protected override void OnTriggerEnter(Collider other)
    {
        var isFatal = KrenwickLineDraw.IsOn(other) || other.Node.Layer switch
        {
            Layers.Boulder => true,
            Layers.Bad => allowDestroyWithBad,
            Layers.Good => allowDestroyWithGood,
            _ => false,
        };
        if (isDestroyed || !isFatal)
            return;
        // The direction runs from the target to the striker, so the striker is thrown back.
        other.Body?.AddImpulse((other.Node.Position - Node.Position).Normalized() * Recoil);
        OnDestroyCalled();
    }

    protected override void OnBroken()
    {
        if (KrenwickLevelManager.instance is not { } level)
            return;
        Node.SetParent(level.watermelonsParent);
        var splat = Node.Sprite(CharacterArt.Splat);
        splat.Color = color;
        splat.Node.PopIn();
        splat.FadeTo(0, 0.5f).Delayed(0.5f);
        level.CheckAllWatermelons();
    }
}
