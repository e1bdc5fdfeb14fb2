/*
 * Turns touching colliders into enter, stay and exit calls on the components of both sides. Update
 * swaps two dictionaries of pairs, refills the current one from the simulation's contacts and from
 * a scan of the triggers, and compares it with the previous one. The resulting events are sorted
 * by key and only then delivered, so listeners run after the comparison is complete. Between
 * updates, the current dictionary also answers AreTouching.
 */
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="RelativeVelocity">How the other moved, as seen from the own one, before the step.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

/// <summary>
/// Finds what touches after each step, and tells both sides, once a pair of colliders, in the order in which they were enabled.
/// Solid pairs are followed only where a side has a component that hears collisions, or where one of them bounces: a swarm of
/// drops that touch each other costs the simulation's own work and no more.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>A pair counts as touching until it is this far apart, so a jolt or a change of body kind is no new entry.</summary>
    private const float PartingGap = 0.03f;

    private readonly List<(long Key, Phase Phase, Pair Pair)> events = [];
    private readonly Dictionary<Type, bool> hearingTypes = [];
    private Dictionary<long, Pair> current = [];
    private Dictionary<long, Pair> previous = [];
    /// <summary>
    /// Stamps the hearing answers stored on colliders. HearingChecked starts at -1 and the first
    /// update is 1, so a new collider is asked.
    /// </summary>
    private int updates;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Solid pairs that nobody follows are missing from the dictionary, so the fixtures are asked
    /// too. With a trigger involved, the answer is the one from the last update.
    /// </summary>
    public bool AreTouching(Collider first, Collider second) =>
        current.ContainsKey(KeyOf(first, second)) || (!first.IsTrigger && !second.IsTrigger && first.Fixtures.Touches(second));

    /// <summary>
    /// When nothing was simulated, the contact list is not read: known solid pairs last only
    /// through StillRests.
    /// </summary>
    public void Update(bool simulated)
    {
        updates++;
        (previous, current) = (current, previous);
        current.Clear();
        events.Clear();
        if (simulated)
            FindCollisions();
        FindOverlaps();

        foreach (var (key, pair) in previous)
        {
            if (current.ContainsKey(key))
                continue;
            // A solid pair without a simulated contact is kept, with its old point and normal,
            // while it still rests. If an Id has changed since the key was made, the key no longer
            // matches and the pair exits.
            if (!pair.IsTrigger && KeyOf(pair.Contact.Own, pair.Contact.Other) == key && StillRests(pair.Contact.Own, pair.Contact.Other))
                current[key] = pair;
            else
                events.Add((key, Phase.Exit, pair));
        }
        // A known pair that has switched between solid and trigger counts as a new entry.
        foreach (var (key, pair) in current)
            events.Add((key,
                previous.TryGetValue(key, out var before) && before.IsTrigger == pair.IsTrigger ? Phase.Stay : Phase.Enter, pair));
        // A key has at most one event, so the unstable sort leaves no ties to chance.
        events.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        foreach (var (_, phase, (contact, isTrigger)) in events)
        {
            // A listener called earlier in this loop may have disabled a collider. Enter and stay
            // are then dropped, but an exit still goes out.
            if (phase != Phase.Exit && !(contact.Own.IsRunning && contact.Other.IsRunning))
                continue;
            // The rebound comes first, so listeners already see the changed velocity.
            if (phase == Phase.Enter && !isTrigger)
                BounceIfSlow(contact);
            Deliver(contact, phase, isTrigger);
            Deliver(new Contact(contact.Other, contact.Own, contact.Point, -contact.Normal, -contact.RelativeVelocity), phase, isTrigger);
        }
    }

    /// <summary>
    /// The smaller Id fills the high half, so the order of arguments does not matter: 3 and 7 give
    /// 3 * 2^32 + 7 either way. Sorting by key thus goes by the smaller Id, then the larger.
    /// </summary>
    private static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    /// <summary>
    /// A collider without a body takes part; one whose body is not running does not.
    /// </summary>
    private static bool TakesPart(Collider collider) => collider.IsRunning && collider.Body is not { IsRunning: false };

    private bool StillRests(Collider a, Collider b) =>
        TakesPart(a) && TakesPart(b) && !a.IsTrigger && !b.IsTrigger && world.Meet(a, b) && a.Overlaps(b, PartingGap);

    private void FindCollisions()
    {
        var head = world.Simulation.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            // The simulation's normal points from fixture A to B, so B must be the own side to
            // match Contact.Normal.
            var (own, other) = ((Collider)contact.FixtureB.Tag, (Collider)contact.FixtureA.Tag);
            if (!IsFollowed(own, other))
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            var velocity = (other.Body?.VelocityBeforeStep ?? default) - (own.Body?.VelocityBeforeStep ?? default);
            // Colliders of several pieces can have several contacts under one key; the first in
            // the list stands.
            current.TryAdd(KeyOf(own, other), new Pair(new Contact(own, other, points[0].ToEngine(), normal.ToEngine(), velocity), false));
        }
    }

    private bool IsFollowed(Collider a, Collider b) => Hears(a) || Hears(b) || a.Bounce > 0 || b.Bounce > 0;

    /// <summary>Whether a component on the collider's node, or on its body's, hears collisions; asked once a step.</summary>
    private bool Hears(Collider collider)
    {
        if (collider.HearingChecked == updates)
            return collider.IsHeard;
        collider.HearingChecked = updates;
        var node = collider.Node;
        return collider.IsHeard = Hears(node) || (collider.Body?.Node is { } bodyNode && bodyNode != node && Hears(bodyNode));
    }

    private bool Hears(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var type = node.Components[i].GetType();
            if (!hearingTypes.TryGetValue(type, out var hears))
                hearingTypes[type] = hears = Overrides(type, nameof(Component.OnCollisionEnter))
                    || Overrides(type, nameof(Component.OnCollisionStay))
                    || Overrides(type, nameof(Component.OnCollisionExit));
            if (hears)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Reflection names the type that declares the most derived version, which is Component itself
    /// when nothing overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Contact)])?.DeclaringType
            != typeof(Component);

    private void FindOverlaps()
    {
        foreach (var trigger in world.Colliders)
        {
            if (!trigger.IsTrigger || !TakesPart(trigger))
                continue;
            var (bounds, body) = (trigger.Bounds, trigger.Body);
            foreach (var other in world.Colliders)
            {
                // Two triggers meet twice in these loops; only the turn where the outer one has
                // the smaller Id counts, which also rules out a trigger meeting itself.
                if ((other.IsTrigger && other.Id <= trigger.Id) || !bounds.Overlaps(other.Bounds))
                    continue;
                if ((body is null ? other.Node != trigger.Node : other.Body != body) && TakesPart(other) && world.Meet(trigger, other)
                    && trigger.Overlaps(other))
                    current[KeyOf(trigger, other)] = new Pair(new Contact(trigger, other, default, default, default), true);
            }
        }
    }

    /// <summary>The simulation's own threshold is fixed; below it, the rebound is added here.</summary>
    private void BounceIfSlow(Contact contact)
    {
        // Positive when the two were closing in, since the normal points towards the own side.
        var approach = Vector2.Dot(contact.RelativeVelocity, contact.Normal);
        var bounce = Math.Max(contact.Own.Bounce, contact.Other.Bounce);
        if (bounce <= 0 || approach < world.BounceThreshold || approach > nkast.Aether.Physics2D.Settings.VelocityThreshold)
            return;
        static float Lightness(Body? body) => body is { Kind: BodyKind.Dynamic } ? 1 / body.Mass : 0;
        var (own, other) = (contact.Own.Body, contact.Other.Body);
        // Dividing by the summed inverse masses gives the wanted speed change. With bounce 0.5,
        // approach 0.4 and mass 2 against a static body, the impulse is 0.2 / 0.5 = 0.4, which
        // changes the velocity by 0.2.
        var impulse = contact.Normal * (bounce * approach / (Lightness(own) + Lightness(other)));
        own?.AddImpulse(impulse);
        other?.AddImpulse(-impulse);
    }

    private static void Deliver(in Contact contact, Phase phase, bool isTrigger)
    {
        var node = contact.Own.Node;
        Deliver(node, contact, phase, isTrigger);
        if (contact.Own.Body?.Node is { } bodyNode && bodyNode != node)
            Deliver(bodyNode, contact, phase, isTrigger);
    }

    private static void Deliver(Node node, in Contact contact, Phase phase, bool isTrigger)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } listener)
                continue;
            // A fault that Launch.Survives accepts costs only this listener its call; any other
            // ends the update.
            try
            {
                switch (phase, isTrigger)
                {
                    case (Phase.Enter, false): listener.OnCollisionEnter(contact); break;
                    case (Phase.Stay, false): listener.OnCollisionStay(contact); break;
                    case (Phase.Exit, false): listener.OnCollisionExit(contact); break;
                    case (Phase.Enter, true): listener.OnTriggerEnter(contact.Other); break;
                    case (Phase.Stay, true): listener.OnTriggerStay(contact.Other); break;
                    default: listener.OnTriggerExit(contact.Other); break;
                }
            }
            catch (Exception fault) when (Launch.Survives(fault))
            {
            }
        }
    }

    /// <summary>
    /// IsTrigger is kept as found, so an exit is reported as the same kind even if the collider has
    /// changed since.
    /// </summary>
    private readonly record struct Pair(Contact Contact, bool IsTrigger);
}
