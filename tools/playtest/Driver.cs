namespace Inkmarch.Playtest;

/// <summary>Plays the shipped game as a person does, by pointer and keys, without a window. Points are in screen space.</summary>
public sealed class Driver : IDisposable
{
    private Photographer? photographer;

    /// <param name="dataDir">The player's data folder; without it, a fresh one in memory.</param>
    public Driver(int seed = 0, string? dataDir = null)
        : this(new GameSetup { Seed = seed, Services = dataDir == null ? null : GameServices.InFolder(dataDir) })
    {
    }

    public Driver(GameSetup setup) => Game = ShippedGame.Create(setup);

    public RunningGame Game { get; }

    /// <summary>How each frame that the driver plays is played: the benchmark also draws it, and times both.</summary>
    public Action<RunningGame> PlayFrame { get; set; } = static game => game.Step();
    public Scene Scene => Game.Scene;
    public Preferences Preferences => Game.Services.Preferences;

    /// <summary>Set it before the first picture.</summary>
    public (int Width, int Height) PictureSize { get; set; } = ((int)Screen.Width, (int)Screen.Height);

    /// <summary>The texts in sight, from back to front.</summary>
    public IEnumerable<string> Texts =>
        Game.Ui.Shown().Select(shown => shown.Element).OfType<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The buttons and sliders that a click would reach now, each with a point to click.</summary>
    public IEnumerable<(Control Control, Vector2 Point)> Controls => Reachable(Scene.FindAll<Control>());

    /// <summary>Enters a scene as its own button would, and plays its first frame.</summary>
    public void Load(int index)
    {
        if (!Scene.CanLoad(index))
        {
            throw new StepFailedException($"There is no scene {index}.");
        }

        SceneEntry.Prepare(Preferences, index);
        Scene.Open(index);
        Step();
    }

    /// <summary>Enters a scene that is not in the scene list, and plays its first frame.</summary>
    public void Load(Action<Scene> build)
    {
        Scene.Open(build);
        Step();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * GameClock.FramesPerSecond); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Step() => PlayFrame(Game);

    /// <summary>Plays until something holds, and says whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Game.Time.RealNow + seconds; !condition(); Step())
        {
            if (Game.Time.RealNow >= end)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether <see cref="Tap(string)"/> would find something to tap.</summary>
    public bool CanTap(string name) => PointOf(name) != null;

    /// <summary>Taps the button of that object name ("Buy", or "Swordman/Buy" to say whose), or else with that text.</summary>
    public void Tap(string name) => Tap(PointOf(name) ?? throw new StepFailedException(
        $"\"{name}\" is missing, hidden, covered or disabled in scene {Scene.Number}. " +
        $"In reach: {string.Join(", ", Controls.Select(each => each.Control.Owner.Name))}."));

    /// <summary>Taps that button if it is in reach, and says whether it was.</summary>
    public bool TryTap(string name)
    {
        if (PointOf(name) is not { } point)
        {
            return false;
        }

        Tap(point);
        return true;
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Vector2 point)
    {
        Game.Input.SendButton(point, down: true);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Game.Input.Pointer;
        var frames = Math.Max(1, (int)MathF.Round(seconds * GameClock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.Input.SendMove(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Game.Input.SendButton(Game.Input.Pointer, down: false);
        Step();
    }

    /// <summary>Turns the mouse wheel; positive notches zoom in.</summary>
    public void Wheel(float notches)
    {
        Game.Input.SendWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Game.Input.SendKey(key, down: true);
        Step();
        Game.Input.SendKey(key, down: false);
        Step();
    }

    /// <summary>Where a point of the world is on the screen now.</summary>
    public Vector2 OnScreen(Vector2 world) => Scene.MainCamera?.WorldToScreen(world) ?? world;

    /// <summary>Saves a PNG of the screen. This alone needs a graphics driver.</summary>
    public void Shot(string path)
    {
        if (Scene.Age == 0)
        {
            Step();
        }

        (photographer ??= new Photographer(PictureSize.Width, PictureSize.Height)).Save(Game, path);
    }

    public void Dispose()
    {
        photographer?.Dispose();
        Game.Services.Dispose();
    }

    private Vector2? PointOf(string name)
    {
        var all = Scene.FindAll<Control>();
        var named = all.Where(control => $"/{control.Owner}".EndsWith($"/{name}"));
        var labelled = all.Where(control => control.Owner.GetAllInChildren<Label>().Exists(label => label.Text == name));
        return Reachable(named.Concat(labelled)).Select(each => (Vector2?)each.Point).FirstOrDefault();
    }

    private IEnumerable<(Control Control, Vector2 Point)> Reachable(IEnumerable<Control> controls)
    {
        foreach (var control in controls)
        {
            if (control.AnswersPointer && Game.Ui.PointOf(control) is { } point)
            {
                yield return (control, point);
            }
        }
    }
}
