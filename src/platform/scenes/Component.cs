namespace Inkmarch.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. The game calls it through the <c>On…</c> methods it overrides.</summary>
public abstract partial class Component : SceneItem
{
    [NotCopied]
    private bool awake;

    [NotCopied]
    private bool started;

    /// <summary>The object this component is on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>
    /// Off stops the per-frame and contact callbacks, and puts off the start. Routines and delayed calls go on.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Synchronise();
            }
        }
    } = true;

    /// <summary>It is switched on and its object is live.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public Scene Scene => Owner.Scene;

    public RunningGame Game => Scene.Game;

    public GameClock Time => Game.Time;

    public InputState Input => Game.Input;

    public GameServices Services => Game.Services;

    public Preferences Preferences => Services.Preferences;

    public Log Log => Services.Log;

    /// <inheritdoc cref="RunningGame.Random"/>
    public RandomStream Random => Game.Random;

    /// <inheritdoc cref="RunningGame.CosmeticRandom"/>
    public RandomStream CosmeticRandom => Game.CosmeticRandom;

    /// <summary>Takes this component off its object at the end of the frame, or that much game time later.</summary>
    public void Remove(float afterSeconds = 0) => Scene.Doom(this, afterSeconds);

    /// <summary>Makes the callbacks that follow from a change of the object's or the component's switch.</summary>
    internal void Synchronise()
    {
        if (Owner is null || IsGone)
        {
            return;
        }

        if (Owner.IsLive && !awake)
        {
            awake = true;
            Game.Guard(this, static component => component.OnWake());
        }

        SetRunning(Owner.IsLive && Enabled);
    }

    internal void StartOnce()
    {
        if (IsRunning && !started && !IsDoomed && !Owner.IsDoomed)
        {
            started = true;
            Scene.Callbacks.Join(this);
            Game.Guard(this, static component => component.OnStart());
        }
    }

    internal override void DestroyNow()
    {
        if (Owner.IsLive)
        {
            Scene.Index.Remove(this);
        }

        End();
        Owner.Forget(this);
    }

    internal void End()
    {
        SetRunning(false);
        if (awake)
        {
            Game.Guard(this, static component => component.OnDestroyed());
        }

        IsGone = true;
        StopRoutines();
    }

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    internal void CallSceneLoaded() => OnSceneLoaded();

    /// <summary>
    /// Once, when its object first becomes live: on loading, after the whole scene is built; in a copy, at once.
    /// </summary>
    protected virtual void OnWake() { }

    /// <summary>Once, before its first frame. Whoever made the object has set its fields by then.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever it begins to run, the first time right after waking.</summary>
    protected virtual void OnSwitchedOn() { }

    /// <summary>Whenever it ceases to run, also just before it is destroyed.</summary>
    protected virtual void OnSwitchedOff() { }

    /// <summary>After a scene has loaded and woken, on its own components and on those kept from earlier scenes.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Keeps the object across loads if no other component of this class is in the scene, and says whether it did.
    /// </summary>
    protected bool KeepIfOnlyOne()
    {
        var isOnlyOne = Scene.Index.CountOf(GetType()) < 2;
        if (isOnlyOne)
        {
            Owner.KeepAcrossLoads();
        }

        return isOnlyOne;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
        {
            return;
        }

        IsRunning = running;
        if (!running)
        {
            Scene.Callbacks.Leave(this);
            Game.Guard(this, static component => component.OnSwitchedOff());
            return;
        }

        if (started)
        {
            Scene.Callbacks.Join(this);
        }
        else
        {
            Scene.Callbacks.AwaitStart(this);
        }

        Game.Guard(this, static component => component.OnSwitchedOn());
    }
}
