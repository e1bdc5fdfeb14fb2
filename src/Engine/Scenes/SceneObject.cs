using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>What nodes and components have in common: they can be destroyed, and tweens and routines end with them.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The node that this is, or is part of.</summary>
    internal abstract Node Home { get; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Launch.Current.Lifecycle.DestroyLater(this);

    public void DestroyAfter(float seconds) => Launch.Current.Scheduler.DestroyAfter(this, seconds);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The one way to ask of any reference: false for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
