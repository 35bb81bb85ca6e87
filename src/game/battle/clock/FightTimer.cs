namespace Inkmarch.Game.Battle;

/// <summary>The battle's clock and its pause switch.</summary>
public sealed class FightTimer : Component
{
    private const float FastForwardScale = 2;

    /// <summary>The seconds of battle so far.</summary>
    public float timer;
    public bool stopTimer;
    public SceneObject? pauseCanvas;
    public Image? Pause_Resume_UI;
    public Sprite? pause, resume;
    public Label? pauseTxt;

    /// <summary>Sets one more clock ticking on the same count.</summary>
    public void AddTime() => StartRoutine(Tick());

    /// <summary>Pauses the game and its sounds behind the pause screen, or resumes them.</summary>
    public void Pause()
    {
        var paused = TogglePause();
        pauseCanvas?.Active = paused;
        pauseTxt?.Text = paused ? "Play" : "Pause";
        if (paused)
        {
            Game.Audio.PauseAll();
        }
    }

    public void PauseithoutMute() => TogglePause();

    protected override void OnStart() => AddTime();

    private bool TogglePause()
    {
        var paused = Time.Scale != 0;
        Time.Scale = paused ? 0 : 1;
        Pause_Resume_UI?.Sprite = paused ? resume : pause;
        if (!paused)
        {
            Game.Audio.ResumeAll();
        }

        return paused;
    }

    private Routine Tick()
    {
        while (true)
        {
            if (!stopTimer)
            {
                timer += Time.Scale < FastForwardScale ? Time.Scale : 1;
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
