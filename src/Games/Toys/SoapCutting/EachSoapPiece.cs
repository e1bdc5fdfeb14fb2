namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>One cube, which keeps its place until the blade meets it.</summary>
internal sealed class EachSoapPiece(Cell cell, int layer, Model cube) : Component
{
    /// <summary>A force of 100 for one sixtieth of a second, at any frame rate.</summary>
    private const float Push = 100 / 60f;

    public Cell Cell => cell;
    public int Layer => layer;
    public Model Cube => cube;
    public bool isCollided { get; private set; }

    /// <summary>From now on it belongs to the table, and outlasts its soap.</summary>
    public void BreakOff(Node table, Func<Vector3, float> ground)
    {
        // It springs off the blade towards the nearer side of the bar.
        var (place, side) = (Node.Position3D, Node.LocalPosition.X + Rng.Range(-0.2f, 0.2f));
        var forward = Vector3.Normalize(new(MathF.CopySign(Rng.Range(0.25f, 0.7f), side), 1, Rng.Range(-0.55f, 0.05f)));
        Node.SetParent(table, keepWorldPose: false);
        (isCollided, cube.Enabled, cube.Mesh, Node.LocalPosition3D, Node.Order) = (true, true, SoapArt.Cube, place, Table.OrderOf(layer));
        Node.Add(new Debris
        {
            Mass = Rng.Range(0.62f, 0.95f),
            Radius = Soap.CubeWidth * 0.42f,
            Spin = 700 * new Vector3(Rng.Range(-1f, -0.2f), Rng.Range(-0.5f, 0.5f), Rng.Range(-1f, 1f)),
            Ground = ground,
            Life = Rng.Range(1.1f, 1.8f),
        }).AddImpulse(forward * Push);
    }
}
