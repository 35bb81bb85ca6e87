namespace Inkmarch.Game.Progression;

/// <summary>Counts the seconds played over all runs. One lives across scenes.</summary>
public sealed class Global_Game_Timer : Component
{
    private const float FromGameDelay = 2;

    public int totalTimeSpentOnApp;
    public Label? time;

    /// <summary>The run is past its first screen.</summary>
    public bool fromGame;

    public void FromGame()
    {
        fromGame = true;
        Scene.Find<Inter_Scenes_Transitions>()?.comingFromGame = true;
    }

    protected override void OnWake()
    {
        if (KeepIfOnlyOne())
        {
            return;
        }

        // This scene's text was linked to the copy; the living counter takes it over.
        var living = Scene.FindAll<Global_Game_Timer>()[0];
        living.time = time;
        living.ShowTime();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        totalTimeSpentOnApp = Preferences.GetInt(Keys.TotalTimeSpentOnGame);
        ShowTime();
        StartRoutine(Count());
        After(FromGameDelay, FromGame);
    }

    private Routine Count()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            totalTimeSpentOnApp++;
            ShowTime();
            Preferences.SetInt(Keys.TotalTimeSpentOnGame, totalTimeSpentOnApp);
        }
    }

    private void ShowTime()
    {
        var played = TimeSpan.FromSeconds(totalTimeSpentOnApp);
        time.IfExists()?.Text = $"{played.Hours:D2} : {played.Minutes:D2} :  {played.Seconds:D2}";
    }
}
