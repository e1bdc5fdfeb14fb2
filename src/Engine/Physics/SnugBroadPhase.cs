using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Settings = nkast.Aether.Physics2D.Settings;
using SimulatedVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Zorvane.Engine;

/// <summary>
/// The simulation's own pair finder, with a narrower margin. It widens every box by a fixed tenth of a unit, and stretches
/// a moving one twice its last step ahead, so that a shape that moves a little need not be filed again; around things a
/// fifth of a unit across, that makes a pair of each neighbour's neighbour too, and of all in a falling stream, and every
/// such pair is tested, and walked, each step. Each box is handed to it smaller by the difference, which leaves it widened
/// by <paramref name="margin"/>, and without the stretch: the box a step sweeps is enough. A box may come out turned
/// inside out on the way, which only its widening reads.
/// </summary>
internal sealed class SnugBroadPhase(float margin) : IBroadPhase
{
    private readonly DynamicTreeBroadPhase tree = new();
    private readonly float shrink = Settings.AABBExtension - margin;

    public int ProxyCount => tree.ProxyCount;

    public int AddProxy(ref AABB aabb)
    {
        var inner = Shrunk(aabb);
        return tree.AddProxy(ref inner);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SimulatedVector displacement)
    {
        var inner = Shrunk(aabb);
        tree.MoveProxy(proxyId, ref inner, default);
    }

    public void RemoveProxy(int proxyId) => tree.RemoveProxy(proxyId);

    public void TouchProxy(int proxyId) => tree.TouchProxy(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetProxy(proxyId, ref proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetProxy(proxyId);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestOverlap(proxyIdA, proxyIdB);

    public void UpdatePairs(BroadphaseDelegate callback) => tree.UpdatePairs(callback);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(SimulatedVector newOrigin) => tree.ShiftOrigin(newOrigin);

    private AABB Shrunk(in AABB aabb) =>
        new(new SimulatedVector(aabb.LowerBound.X + shrink, aabb.LowerBound.Y + shrink),
            new SimulatedVector(aabb.UpperBound.X - shrink, aabb.UpperBound.Y - shrink));
}
