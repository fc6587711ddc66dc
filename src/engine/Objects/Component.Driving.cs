/*
 * Turns the switches of a component and its object into callbacks, and logs a callback's exception
 * instead of passing it on. Refresh compares what the component should be doing with IsRunning and
 * closes the gap, running creation first if that is due. EndLife sets dying and goes through the
 * same Refresh, so disabling comes before destruction. AttachTo must come first, since Refresh
 * reads SceneObject, which throws without an owner.
 */
using System.Collections.Concurrent;

namespace Skeinwork.Engine;

// The side of a component that the frame loop drives.
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Callbacks> OverriddenByType = new();

    internal long Birth { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The callback lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>The repeated callbacks that this type implements; the others are never called.</summary>
    internal Callbacks Overridden => OverriddenByType.GetOrAdd(GetType(), static (_, sample) =>
        IfOverridden(sample.EachPhysicsStep, Callbacks.PhysicsStep)
        | IfOverridden(sample.EachFrame, Callbacks.Frame)
        | IfOverridden(sample.LateInFrame, Callbacks.Late), this);

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null) throw new InvalidOperationException($"{this} cannot be added to \"{sceneObject.Name}\" as well.");
        owner = sceneObject;
    }

    /// <summary>Catches up with the switches. Safe to repeat, and to re-enter from a callback that flips them again.</summary>
    internal void Refresh()
    {
        bool active = SceneObject.IsActiveInScene && !dying;
        if (active && !created)
        {
            (created, Birth) = (true, World.Lifecycle.NextBirth());
            // A switch flipped in this callback re-enters Refresh, but created is already set and
            // mayRun is not, so it neither creates twice nor enables early. The second pass below
            // then enables.
            Call(Callbacks.Creation);
            mayRun = true;
            Refresh();
            return;
        }

        // Routines depend on the object, not on Enabled: switching off only the component leaves
        // active true and they go on.
        if (!active && created) StopRoutines();
        if (IsRunning == (active && mayRun && Enabled)) return;
        IsRunning = !IsRunning;
        if (IsRunning) World.Lifecycle.Enlist(this);
        else Release(whileEnabled);
        Call(IsRunning ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void EndLife()
    {
        if (dying) return;
        dying = true;
        Refresh();
        if (created) Call(Callbacks.Destruction);
        // Catches what was subscribed after the disabling release, such as in AtDisable or
        // AtDestruction.
        Release(whileEnabled);
        Release(whileAlive);
        IsAlive = false;
    }

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Creation: AtCreation(); break;
                case Callbacks.Enable: AtEnable(); break;
                case Callbacks.Start: HasStarted = true; AtStart(); break;
                case Callbacks.PhysicsStep: EachPhysicsStep(); break;
                case Callbacks.Frame: EachFrame(); break;
                case Callbacks.Late: LateInFrame(); break;
                case Callbacks.Disable: AtDisable(); break;
                case Callbacks.Destruction: AtDestruction(); break;
            }
        }
        catch (Exception failure)
        {
            World.Log.Exception(failure);
        }
    }

    /// <summary>
    /// A delegate on a virtual method reports the most derived override, so an override in an
    /// intermediate base class counts too.
    /// </summary>
    static Callbacks IfOverridden(Action method, Callbacks callback) => method.Method.DeclaringType == typeof(Component) ? 0 : callback;

    static void Release(List<Subscription>? subscriptions)
    {
        subscriptions?.ForEach(subscription => subscription.Dispose());
        subscriptions?.Clear();
    }
}
