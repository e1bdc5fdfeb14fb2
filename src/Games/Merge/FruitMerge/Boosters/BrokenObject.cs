/*
 * Plays the cut of one fruit on a node made for it, as Knife does. StartBreak splashes the fruit's
 * colour, gives each picture in its pieces a body of its own, and destroys the whole node after
 * the same second that the fade takes.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The two halves of a cut fruit, which fly apart and fade.</summary>
internal sealed class BrokenObject(FruitType fruitType, float radius) : Component
{
    private const float FadeSeconds = 1;
    private const float Push = 2;

    public void StartBreak()
    {
        var fruitData = ObjectDataSO.GetFruitData(fruitType);
        StartParticles(fruitData);
        SetSpritesAndMotion(fruitData.pieces);
        Node.Order = 1;
        Node.DestroyAfter(FadeSeconds);
    }

    private void StartParticles(FruitData fruitData) => Effects.Splash(Node.Position, fruitData.color, 20);

    private void SetSpritesAndMotion(IReadOnlyList<Picture> sprites)
    {
        foreach (var (i, picture) in sprites.Index())
        {
            // Picture 0 flies left with impulse (-2, 2) and spin 2; a later one flies right with
            // (2, 2) and spin -2.
            var side = i == 0 ? -1 : 1;
            var piece = Node.Sprite(picture, width: radius * FruitData.WidthInRadii, name: "Half");
            var body = piece.Node.Add(new Body());
            body.AddImpulse(new(side * Push, Push));
            body.AddSpinImpulse(-side * Push);
            piece.FadeTo(0, FadeSeconds).Eased(Ease.InCubic);
        }
    }
}
