namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>A flash that swells and fades whenever it is enabled. No scene carries it.</summary>
internal sealed class MergeEffect(Particles particle, Sprite image1) : Component
{
    protected override void OnEnable()
    {
        particle.Burst(12);
        (image1.Alpha, image1.Node.Scale) = (1, Vector2.One);
        image1.Node.ScaleTo(1.5f, 0.4f).OnComplete(() =>
        {
            image1.FadeTo(0, 0.2f).Delayed(0.2f);
            image1.Node.ScaleTo(1, 0.35f);
        });
    }
}

/// <summary>It has no behaviour.</summary>
internal sealed class MergeEffect2 : Component;
