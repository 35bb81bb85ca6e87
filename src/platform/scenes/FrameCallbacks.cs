using System.Reflection;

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
        var next = 0;
        foreach (var component in pass)
        {
            FetchAhead(++next);
            if (component.IsRunning)
            {
                game.Guard(component, callback);
            }
        }
    }

    // A callback reads its component, the component's object, and the object's other components as it looks for its
    // partners. Each is asked for a couple of calls after what leads to it, so that it has arrived when it is followed.
    private void FetchAhead(int next)
    {
        if (next + 9 < pass.Count)
        {
            Prefetch.Object(pass[next + 9]);
        }

        if (next + 7 < pass.Count)
        {
            Prefetch.Object(pass[next + 7].Owner);
        }

        if (next + 5 < pass.Count)
        {
            Prefetch.Object(pass[next + 5].Owner.ComponentList);
        }

        if (next + 3 < pass.Count)
        {
            Prefetch.Items(pass[next + 3].Owner.Components);
        }

        if (next + 1 < pass.Count)
        {
            foreach (var other in pass[next + 1].Owner.Components)
            {
                Prefetch.Object(other);
            }
        }
    }
}
