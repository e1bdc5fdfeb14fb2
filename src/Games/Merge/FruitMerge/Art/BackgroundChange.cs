namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Shows one of the theme's places, by chance.</summary>
internal sealed class BackgroundChange : Component
{
    protected override void OnStart() => Node.SetSpriteFor(Rng.Pick(Places.Of(Static.theme)));
}
