/*
 * Enlist queues a component for its start and lists it under the per-frame phases that its class
 * overrides. Run starts whatever is waiting, then calls one phase's list in order. Doom only
 * queues, and DestroyDoomed later does the destroying and sweeps stopped components from the
 * lists.
 */
using System.Reflection;

namespace CaseWorkshop.Engine.Scenes;

/// <summary>Keeps the components that each phase of the frame has to call, and those waiting to start or to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Callback[] Phases = [Callback.FixedStep, Callback.Tick, Callback.Animate, Callback.LateTick];
    /// <summary>
    /// Has to stay below Phases, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Dictionary<Callback, List<Component>> Listeners = Phases.ToDictionary(p => p, _ => new List<Component>());
    private static readonly Dictionary<Type, Callback[]> PhasesOfType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Unstarted.Enqueue(component);
        }

        // One disabled and enabled again before the sweep is still listed, and must not be called
        // twice a phase.
        if (!component.IsListed)
        {
            component.IsListed = true;
            foreach (var phase in PhasesOf(component.GetType()))
            {
                Listeners[phase].Add(component);
            }
        }
    }

    public static void Doom(Component component) => DoomedComponents.Enqueue(component);

    public static void Doom(SceneObject thing) => DoomedObjects.Enqueue(thing);

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public static void Run(Callback phase)
    {
        StartPending();
        var listeners = Listeners[phase];
        // By index, because a callback may enlist others and so lengthen this list, which would
        // break a foreach.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsReady)
            {
                listeners[i].Send(phase);
            }
        }
    }

    public static void DestroyDoomed()
    {
        // Tearing one down may doom more, so this goes on until both queues are empty.
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
            }
            else
            {
                DoomedObjects.Dequeue().DestroyNow();
            }
        }

        foreach (var listeners in Listeners.Values)
        {
            // The assignment also clears the flag of each one dropped, so that Enlist can list it
            // again.
            listeners.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        }
    }

    // Most components override no per-frame callback, and are never visited.
    private static Callback[] PhasesOf(Type type)
    {
        return PhasesOfType.TryGetValue(type, out var phases) ? phases : PhasesOfType[type] = Array.FindAll(Phases, Overridden);

        // Found by name: a class that overrides only OnTick gets just Tick.
        bool Overridden(Callback phase) =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
