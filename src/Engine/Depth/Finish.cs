namespace Zorvane.Engine;

/// <summary>How a surface answers to light.</summary>
/// <param name="Gloss">The strength of the highlight, from 0 to 1.</param>
/// <param name="Tightness">The higher, the smaller the highlight. Light is worked out at the vertices, so a tight one needs a fine
/// mesh.</param>
/// <param name="Glow">How far it shines by itself, from 0 to 1.</param>
public readonly record struct Finish(float Gloss, float Tightness, float Glow = 0)
{
    public static Finish Matte => new(0.08f, 8);
    public static Finish Satin => new(0.35f, 22);
    public static Finish Glossy => new(0.7f, 40);
}
