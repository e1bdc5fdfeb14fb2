using Library = nkast.Aether.Physics2D.Dynamics.Joints;
using Simulated = nkast.Aether.Physics2D.Dynamics.Body;

namespace Zorvane.Engine;

/// <summary>Drives a joint towards a speed, in degrees or units a second, with no more than this torque or force.</summary>
public readonly record struct Motor(float Speed, float Strength);

/// <summary>A pin that the bodies turn about.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In degrees from the pose in which the joint took hold.</summary>
    public (float Min, float Max)? Limits { get; init; }

    public Motor? Motor { get; set; }

    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.RevoluteJoint(other, own, otherAnchor.ToSimulation(), ownAnchor.ToSimulation(), true)
        {
            LimitEnabled = Limits is not null,
            LowerLimit = float.DegreesToRadians(Limits?.Min ?? 0),
            UpperLimit = float.DegreesToRadians(Limits?.Max ?? 0),
        };

    private protected override void Tune()
    {
        if (Simulated is Library.RevoluteJoint joint && (Motor is not null || joint.MotorEnabled))
            (joint.MotorEnabled, joint.MotorSpeed, joint.MaxMotorTorque) = (Motor is not null, float.DegreesToRadians(Motor?.Speed ?? 0),
                Motor?.Strength ?? 0);
    }
}

/// <summary>A rod between the anchors or, with a frequency, a spring.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>By default, as far as the anchors are apart.</summary>
    public float? Length { get; set; }

    public float Frequency { get; init; }
    public float Damping { get; init; }

    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.DistanceJoint(other, own, otherAnchor.ToSimulation(), ownAnchor.ToSimulation(), true)
        {
            Frequency = Frequency,
            DampingRatio = Damping,
        };

    private protected override void Tune()
    {
        if (Simulated is Library.DistanceJoint joint && Length is { } length)
            joint.Length = length;
    }
}

/// <summary>Lets the anchors be no further apart than its length.</summary>
public sealed class RopeJoint : Joint
{
    /// <summary>By default, as far as the anchors are apart.</summary>
    public float? Length { get; set; }

    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.RopeJoint(other, own, otherAnchor.ToSimulation(), ownAnchor.ToSimulation(), true);

    private protected override void Tune()
    {
        if (Simulated is Library.RopeJoint joint && Length is { } length)
            joint.MaxLength = length;
    }
}

/// <summary>Holds the bodies together as one.</summary>
public sealed class WeldJoint : Joint
{
    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.WeldJoint(other, own, otherAnchor.ToSimulation(), ownAnchor.ToSimulation(), true);
}

/// <summary>Goes on a wheel and connects it to its vehicle, sprung along an axis in the world.</summary>
public sealed class WheelJoint : Joint
{
    public Vector2 Axis { get; init; } = Vector2.UnitY;
    public float Frequency { get; init; } = 4;
    public float Damping { get; init; } = 0.7f;
    public Motor? Motor { get; set; }

    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.WheelJoint(other, own, ownAnchor.ToSimulation(), Axis.ToSimulation(), true)
        {
            Frequency = Frequency,
            DampingRatio = Damping,
        };

    private protected override void Tune()
    {
        if (Simulated is Library.WheelJoint joint && (Motor is not null || joint.MotorEnabled))
            (joint.MotorEnabled, joint.MotorSpeed, joint.MaxMotorTorque) = (Motor is not null, float.DegreesToRadians(Motor?.Speed ?? 0),
                Motor?.Strength ?? 0);
    }
}

/// <summary>Lets the body slide along an axis in the world, without turning.</summary>
public sealed class SliderJoint : Joint
{
    public Vector2 Axis { get; init; } = Vector2.UnitX;
    public (float Min, float Max)? Limits { get; init; }
    public Motor? Motor { get; set; }

    private protected override Library.Joint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor) =>
        new Library.PrismaticJoint(other, own, otherAnchor.ToSimulation(), ownAnchor.ToSimulation(), Axis.ToSimulation(), true)
        {
            LimitEnabled = Limits is not null,
            LowerLimit = Limits?.Min ?? 0,
            UpperLimit = Limits?.Max ?? 0,
        };

    private protected override void Tune()
    {
        if (Simulated is Library.PrismaticJoint joint && (Motor is not null || joint.MotorEnabled))
            (joint.MotorEnabled, joint.MotorSpeed, joint.MaxMotorForce) = (Motor is not null, Motor?.Speed ?? 0, Motor?.Strength ?? 0);
    }
}
