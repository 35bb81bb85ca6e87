namespace Inkmarch.Platform.Scenes;

/// <summary>The objects of a running game. A load replaces all of them except those kept across loads.</summary>
public sealed class Scene
{
    private readonly CreationOrder<SceneObject> roots = new();
    private readonly List<SceneItem> doomed = [];
    private readonly List<(SceneItem Item, double Due)> doomedLater = [];
    private SceneDefinition? requested;
    private bool building;
    private long lastId;

    internal Scene(RunningGame game)
    {
        Game = game;
        Index = new SearchIndex(roots);
        Callbacks = new FrameCallbacks(game);
    }

    public RunningGame Game { get; }

    /// <summary>The number of the loaded scene; -1 for one that is not in the scene list.</summary>
    public int Number { get; private set; } = -1;

    public string Name { get; private set; } = "";

    /// <summary>Frames played since the load. While it is 0 nothing has started and the scene is not fit to be shown.</summary>
    public long Age { get; private set; }

    /// <summary>Lets keys reach components until the next load.</summary>
    public bool TakesKeys { get; set; }

    /// <summary>Every object without a parent, templates included.</summary>
    public ImmutableArray<SceneObject> Roots => roots.Snapshot;

    /// <summary>The oldest camera that is switched on. The scene is drawn through it.</summary>
    public Camera? MainCamera => Camera.MainOf(this);

    internal SearchIndex Index { get; }

    internal FrameCallbacks Callbacks { get; }

    internal Copier Copier { get; } = new();

    /// <summary>Lists for gathering what comes to life or ends, kept since objects come and go by the hundred.</summary>
    internal Stack<List<SceneItem>> SpareLists { get; } = new();

    public SceneObject Create(string name, Vector2 at = default) => NewRoot(name, at, isTemplate: false);

    public SceneObject Create(string name, float x, float y) => Create(name, new Vector2(x, y));

    /// <summary>Makes an object that is never found, ticked or drawn, to be filled and then copied.</summary>
    public SceneObject Template(string name, Vector2 at = default) => NewRoot(name, at, isTemplate: true);

    /// <summary>The oldest component of a class or interface on a live object, switched on or not.</summary>
    public T? Find<T>()
        where T : class => Index.OfType<T>().First;

    /// <summary>
    /// All such components in order of creation. The array is shared until one comes or goes, so this is cheap.
    /// </summary>
    public ImmutableArray<T> FindAll<T>()
        where T : class => Index.OfType<T>().Snapshot;

    public SceneObject? FindTagged(string tag) => Index.Tagged(tag).First;

    /// <summary>All live objects with a tag, in order of creation; as cheap as <see cref="FindAll"/>.</summary>
    public ImmutableArray<SceneObject> FindAllTagged(string tag) => Index.Tagged(tag).Snapshot;

    public bool CanLoad(int sceneNumber) => Game.Setup.Scenes.Any(scene => scene.Index == sceneNumber);

    /// <summary>Asks for a scene of the scene list at the end of this frame. The last request of a frame holds.</summary>
    public void Load(int sceneNumber) => requested = Listed(sceneNumber);

    /// <summary>Loads a scene of the scene list at once. Call it between frames only.</summary>
    public void Open(int sceneNumber) => Open(Listed(sceneNumber));

    /// <summary>Loads a scene that is not in the scene list at once. Call it between frames only.</summary>
    public void Open(Action<Scene> build) => Open(new SceneDefinition(-1, "", build));

    /// <summary>
    /// Like <see cref="FindAll"/> without any copying, for a pass during which no object or component comes or goes.
    /// </summary>
    internal ReadOnlySpan<T> Each<T>()
        where T : class => Index.OfType<T>().Items;

    internal long NextId() => ++lastId;

    internal void AddRoot(SceneObject root) => roots.Add(root.Id, root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root.Id);

    internal void Doom(SceneItem item, float afterSeconds)
    {
        if (afterSeconds > 0)
        {
            doomedLater.Add((item, Game.Time.Now + afterSeconds));
        }
        else if (!item.IsDoomed)
        {
            item.IsDoomed = true;
            doomed.Add(item);
        }
    }

    /// <summary>Indexes everything that came to life or to rest below some objects, and only then tells the components.</summary>
    internal void RefreshLife(params ReadOnlySpan<SceneObject> objects)
    {
        if (building)
        {
            return;
        }

        // A component that wakes may make more objects, which then take a list of their own.
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var top in objects)
        {
            top.MarkLife(changed);
        }

        changed.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (var component in changed)
        {
            ((Component)component).Synchronise();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    internal void EndFrame()
    {
        Age++;
        DestroyDoomed();
        if (requested is not null)
        {
            Open(requested);
        }
    }

    private SceneDefinition Listed(int sceneNumber) => Game.Setup.Scenes.FirstOrDefault(scene => scene.Index == sceneNumber)
        ?? throw new ArgumentOutOfRangeException(nameof(sceneNumber), sceneNumber, "The scene list has no such scene.");

    private SceneObject NewRoot(string name, Vector2 at, bool isTemplate)
    {
        var root = new SceneObject(this, name, isTemplate) { LocalPosition = at };
        root.Enter(parent: null);
        return root;
    }

    private void Open(SceneDefinition definition)
    {
        Game.Audio.LeaveScene();
        // The newest go first, since they lie at the ends of the indexes. What their farewells create goes too.
        while (Roots.LastOrDefault(root => !root.IsKept) is { } root)
        {
            root.DestroyNow();
        }

        Game.Calls.DropEnded();
        Game.Routines.DropEnded();
        doomedLater.RemoveAll(static entry => entry.Item.IsGone);
        (Number, Name, Age, TakesKeys, requested) = (definition.Index, definition.Name, 0, false, null);

        building = true;
        Game.Guard(this, definition.Build);
        building = false;

        RefreshLife(Roots.AsSpan());
        DestroyDoomed();
        Callbacks.AnnounceLoad(Roots);
    }

    private void DestroyDoomed()
    {
        for (var i = doomedLater.Count - 1; i >= 0; i--)
        {
            if (Game.Time.HasReached(doomedLater[i].Due))
            {
                Doom(doomedLater[i].Item, 0);
                doomedLater.RemoveAt(i);
            }
        }

        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Exists())
            {
                doomed[i].DestroyNow();
            }
        }

        doomed.Clear();
    }
}
