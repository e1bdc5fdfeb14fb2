namespace Zorvane.Games.Hexagon;

/// <summary>Carries its node from scene to scene. A second one destroys itself.</summary>
internal sealed class DonotDestroyOnLoad : Component
{
    public static DonotDestroyOnLoad? instance => Singleton.Of<DonotDestroyOnLoad>();

    protected override void OnCreate()
    {
        // A copy is switched off at once, so that the players on it never take the first root's places.
        if (Singleton.Claim(this))
            Node.Persist();
        else
            Node.Active = false;
    }
}
