using System.Reflection;
using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Scenes;

/// <summary>Starts components and calls them each frame, in order of creation. Those with nothing to do are left out.</summary>
internal sealed class FrameCallbacks(RunningGame game)
{
    private readonly Dictionary<Type, (bool Frame, bool LateFrame)> overridden = [];
    private readonly PriorityQueue<Component, long> unstarted = new();
    private readonly CreationOrder<Component> frame = new();
    private readonly CreationOrder<Component> lateFrame = new();
    private readonly List<Component> pass = [];

    public void AwaitStart(Component component) => unstarted.Enqueue(component, component.Id);

    public void Join(Component component)
    {
        var type = component.GetType();
        if (!overridden.TryGetValue(type, out var wants))
        {
            overridden[type] = wants = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        }

        if (wants.Frame)
        {
            frame.Add(component.Id, component);
        }

        if (wants.LateFrame)
        {
            lateFrame.Add(component.Id, component);
        }
    }

    public void Leave(Component component)
    {
        frame.Remove(component.Id);
        lateFrame.Remove(component.Id);
    }

    /// <summary>Also starts whatever these starts create or switch on.</summary>
    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            component.StartOnce();
        }
    }

    public void RunFrame() => Run(frame.Items, static component => component.CallFrame());

    public void RunLateFrame() => Run(lateFrame.Items, static component => component.CallLateFrame());

    public void AnnounceLoad(IEnumerable<SceneObject> roots) => Run(
        [.. roots.SelectMany(root => root.GetAllInChildren<Component>()).OrderBy(component => component.Id)],
        static component => component.CallSceneLoaded());

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Run(ReadOnlySpan<Component> components, Action<Component> callback)
    {
        pass.Clear();
        pass.AddRange(components);
        for (var i = 0; i < pass.Count; i++)
        {
            FetchAhead(CollectionsMarshal.AsSpan(pass), i);
            if (pass[i].IsRunning)
            {
                game.Guard(pass[i], callback);
            }
        }
    }

    // A callback reads its component, the component's object, and the object's other components as it looks for its
    // partners. Each is asked for ahead of what leads to it, so that it has arrived when it is followed.
    private static void FetchAhead(ReadOnlySpan<Component> pass, int current)
    {
        if (Prefetch.Ahead(pass, current, 5, out var component))
        {
            Prefetch.Object(component);
        }

        if (Prefetch.Ahead(pass, current, 4, out component))
        {
            Prefetch.Object(component.Owner);
        }

        if (Prefetch.Ahead(pass, current, 3, out component))
        {
            Prefetch.Object(component.Owner.ComponentList);
        }

        if (Prefetch.Ahead(pass, current, 2, out component))
        {
            Prefetch.Items(component.Owner.Components);
        }

        if (Prefetch.Ahead(pass, current, 1, out component))
        {
            foreach (var other in component.Owner.Components)
            {
                Prefetch.Object(other);
            }
        }
    }
}
