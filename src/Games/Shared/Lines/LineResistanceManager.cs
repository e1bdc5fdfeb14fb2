namespace Zorvane.Games.Shared;

/// <summary>Keeps a scene's total of line resistance. No rule depends on it.</summary>
public sealed class LineResistanceManager : Component
{
    public static LineResistanceManager? instance => Singleton.Of<LineResistanceManager>();

    public float allLinesLineResistance { get; private set; }
    public float currentLineResistance { get; private set; }

    public void setupdAlllienResistance(float force) => currentLineResistance = allLinesLineResistance += force;

    public void updateAllLineResistance() => currentLineResistance--;

    protected override void OnCreate() => Singleton.Claim(this);
}
