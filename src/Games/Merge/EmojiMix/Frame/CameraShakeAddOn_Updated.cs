/*
 * Shakes a node around the pose it had when the shake began. Setting ShakeCamera or calling Shake
 * stores that pose and the full strength, and OnUpdate then offsets the node from it until the
 * strength is used up.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Rattles its node, less in every frame, and leaves it in its last pose. No scene of the app has one.</summary>
internal sealed class CameraShakeAddOn_Updated : Component
{
    private const float TurnShare = 0.2f;

    private Vector3 MainCamera_OriginalPosition;
    private Quaternion MainCamera_OriginalRotation;

    public float MainCamera_ShakeStrength { get; private set; }
    public float Intensity { get; init; } = 0.02f;
    public float DecayTime { get; init; } = 0.001f;
    public bool ShakeCamera { get; set; }

    public void Shake() =>
        (MainCamera_OriginalPosition, MainCamera_OriginalRotation, MainCamera_ShakeStrength) = (Node.LocalPosition3D,
            Node.Orientation, Intensity);

    protected override void OnUpdate()
    {
        if (ShakeCamera)
            Shake();
        ShakeCamera = false;
        // At rest the pose is not written, so other code can move the node.
        if (MainCamera_ShakeStrength <= 0)
            return;

        Node.LocalPosition3D = MainCamera_OriginalPosition + InsideUnitSphere() * MainCamera_ShakeStrength;
        // At the default strength of 0.02 each component stays within 0.004; the sum is no longer
        // of unit length, hence the Normalize.
        var twist = new Quaternion(Signed(), Signed(), Signed(), Signed()) * (MainCamera_ShakeStrength * TurnShare);
        Node.Orientation = Quaternion.Normalize(MainCamera_OriginalRotation + twist);
        MainCamera_ShakeStrength -= DecayTime * Time.Frames;
    }

    private static float Signed() => Rng.Range(-1f, 1f);

    /// <summary>
    /// Draws from a cube and tries again outside the sphere: (0.9, 0.9, 0.9) has length 1.56 and is
    /// redrawn.
    /// </summary>
    private static Vector3 InsideUnitSphere() =>
        new Vector3(Signed(), Signed(), Signed()) is var point && point.Length() <= 1 ? point : InsideUnitSphere();
}
