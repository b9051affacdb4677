/*
 * Carries components through their life: Refresh creates them when they are first active and tells
 * them of later changes at once, StartPending starts them, Step and Frame call the started ones,
 * and EndFrame takes the destroyed ones apart. Starts and removals wait in queues, so the lists
 * that Call runs through do not shrink under it. BeginStep and EndStep belong around whatever
 * moves objects in a step, since transforms measure their movement between the two.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlet.Platform.Scenes;

/// <summary>All the objects of the running game, and the order in which their hooks are called.</summary>
public sealed partial class Scene
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Step)> HooksByType = new();

    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Component> _goneComponents = new();
    private readonly Queue<SceneObject> _goneObjects = new();
    private readonly List<Component> _framed = [];
    private readonly List<Component> _stepped = [];
    private readonly List<Transform> _interpolated = [];
    private int _lastId;

    internal Scene() { }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a new object around a component, at a position relative to the parent, and then creates it.</summary>
    public static T Spawn<T>(T component, Vector3 position = default, SceneObject? parent = null) where T : Component
    {
        // Inactive at first, so that switching it on is what runs OnCreate, with the component
        // already in place. Under an inactive parent that switch changes nothing yet, and OnCreate
        // waits for the parent.
        var spawned = new SceneObject(component.GetType().Name, parent, position, active: false);
        spawned.Add(component);
        spawned.Active = true;
        return component;
    }

    /// <summary>Walks the whole scene for the living components of a kind; for set-up, tests and tools.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class
    {
        static IEnumerable<Component> Within(SceneObject root) => root.Components.Concat(root.Children.SelectMany(Within));
        // The walk is lazy and goes through the live lists: copy the result before adding or
        // removing objects or components.
        return Engine.Current.Scene.RootList.SelectMany(Within).Where(component => component.IsAlive).OfType<T>();
    }

    internal int NextId() => ++_lastId;

    internal void Interpolate(Transform transform) => _interpolated.Add(transform);

    internal void Discard(Component component) => _goneComponents.Enqueue(component);

    internal void Discard(SceneObject gone) => _goneObjects.Enqueue(gone);

    /// <summary>Tells a component of a change in whether it is active.</summary>
    internal void Refresh(Component component)
    {
        if (component.IsActive && !component.IsCreated)
        {
            component.IsCreated = true;
            Guard.Run(static c => c.OnCreate(), component);
        }

        // Activity is read afresh, because OnCreate may have changed it. IsAwake is set before the
        // hooks, so one that switches its own object re-enters here with the state up to date.
        if (component.IsActive == component.IsAwake) return;
        component.IsAwake = component.IsActive;
        if (component.IsAwake)
        {
            if (!component.IsStarted) _unstarted.Enqueue(component);
            Guard.Run(static c => c.OnActivate(), component);
        }
        else
        {
            Engine.Current.Routines.StopAll(component);
            Guard.Run(static c => c.OnDeactivate(), component);
        }
    }

    internal void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and IsStarted
            // skips the second entry. An inactive one is dropped, as Refresh queues it again when
            // it wakes.
            if (component.IsStarted || !component.IsActive) continue;
            component.IsStarted = true;
            var hooks = HooksByType.GetOrAdd(
                component.GetType(),
                static type => (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.OnStep))));
            if (hooks.Frame) _framed.Add(component);
            if (hooks.Step) _stepped.Add(component);
            Guard.Run(static c => c.OnStart(), component);
        }
    }

    internal void BeginStep()
    {
        foreach (var transform in _interpolated) transform.BeginStep();
    }

    internal void Step() => Call(_stepped, static c => c.OnStep());

    /// <summary>
    /// A transform that went from x = 2 to x = 5 keeps a move of 3, and at a step progress of 0.25
    /// is drawn at 5 - 3 * 0.75 = 2.75.
    /// </summary>
    internal void EndStep()
    {
        foreach (var transform in _interpolated) transform.EndStep();
    }

    internal void Frame() => Call(_framed, static c => c.OnFrame());

    internal void EndFrame()
    {
        TakeApartTheGone();
        FinishLoad();
    }

    private static void Call(List<Component> components, Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsActive) Guard.Run(hook, components[i]);
    }

    /// <summary>
    /// Reflection gives the most derived declaration, so an override inherited from a class between
    /// the type and Component counts too.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void TakeApartTheGone()
    {
        if (_goneComponents.Count + _goneObjects.Count == 0) return;
        while (_goneComponents.TryDequeue(out var component))
        {
            Refresh(component);
            if (component.IsCreated) Guard.Run(static c => c.OnDestroy(), component);
            // A component destroyed before its object is queued twice; clearing this keeps the
            // second entry from running OnDestroy again.
            component.IsCreated = false;
            component.Object.Forget(component);
        }

        while (_goneObjects.TryDequeue(out var gone)) gone.Detach();
        _framed.RemoveAll(static c => !c.IsAlive);
        _stepped.RemoveAll(static c => !c.IsAlive);
        _interpolated.RemoveAll(static t => !t.IsAlive);
    }
}
