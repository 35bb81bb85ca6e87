namespace Inkmarch.Platform;

/// <summary>One run of a game: its clock, random numbers, input, services and scene, and the order of a frame.</summary>
public sealed class RunningGame
{
    private readonly SceneDrawing drawing;
    private readonly PointerNotifications pointerNotifications;

    public RunningGame(GameSetup setup)
    {
        Setup = setup;
        Services = setup.Services ?? GameServices.InMemory();
        Random = new RandomStream(setup.Seed);
        CosmeticRandom = new RandomStream(~setup.Seed);
        Scene = new Scene(this);
        drawing = new SceneDrawing(Scene);
        Input = new InputState(() => setup.DebugKeys || Scene.TakesKeys);
        Physics = new PhysicsWorld(this);
        Ui = new UiPointer(this);
        pointerNotifications = new PointerNotifications(this);
        Calls = new DelayedCalls(this);
        Routines = new RoutineRunner(this);
    }

    public GameSetup Setup { get; }

    public GameServices Services { get; }

    public Preferences Preferences => Services.Preferences;

    public GameClock Time { get; } = new();

    /// <summary>The random numbers of the rules.</summary>
    public RandomStream Random { get; }

    /// <summary>The random numbers of sounds and scenery, kept apart so that they never change how a battle goes.</summary>
    public RandomStream CosmeticRandom { get; }

    public InputState Input { get; }

    public Mixer Audio { get; } = new();

    public Scene Scene { get; }

    public UiPointer Ui { get; }

    public PhysicsWorld Physics { get; }

    public bool QuitRequested { get; private set; }

    internal DelayedCalls Calls { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Ends the game after the frame. Whatever asked for a last call gets it first, once.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        foreach (var last in Scene.FindAll<WhenQuitting>())
        {
            Guard(last.Run);
        }
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Time.Advance();
        Audio.Advance(1.0 / GameClock.FramesPerSecond);
        Input.Advance();
        pointerNotifications.Step();
        Ui.Step();

        Scene.Callbacks.StartNewComponents();
        Physics.Step();

        Scene.Callbacks.RunFrame();
        Calls.RunDue();
        Routines.ResumeDue();

        Animator.AdvanceAll(this);
        Scene.Callbacks.RunLateFrame();
        Routines.ResumeAtEndOfFrame();

        Scene.EndFrame();
        Services.EndFrame(GameClock.FrameSeconds);
    }

    /// <summary>The scene as it looks now. The list is reused by the next call.</summary>
    public DrawList Draw() => drawing.Draw();

    /// <summary>Plays as many frames as fill the given real time.</summary>
    public void Play(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * GameClock.FramesPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs a callback of the game's own code under the fault rule of <see cref="GameSetup.OnFault"/>.</summary>
    internal void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault) when (Setup.OnFault is not null)
        {
            Setup.OnFault(fault);
        }
    }

    internal void Guard(Action callback) => Guard(callback, static call => call());
}
