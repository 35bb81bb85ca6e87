namespace Inkmarch.Game.Battle;

/// <summary>Shows the battle clock or, outside a battle, the time records of Conquest's two modes.</summary>
public sealed class Span : Component
{
    private const string RecordKey = "time";
    private const string InsaneRecordKey = "timeinsane";

    public Label? text, text2;
    public float timeSpent, timeSpent2;

    private FightTimer? fightTimer;
    private float? seconds;

    /// <summary>Whole minutes and seconds; the hours are dropped.</summary>
    public static string Clock(float seconds) => $"{(int)seconds / 60 % 60:D2} : {(int)seconds % 60:D2}";

    protected override void OnStart()
    {
        fightTimer = Scene.Find<FightTimer>();
        timeSpent = Preferences.GetFloat(RecordKey);
        timeSpent2 = Preferences.GetFloat(InsaneRecordKey);
        text?.Text = Record(timeSpent);
        text2?.Text = Record(timeSpent2);
    }

    protected override void OnFrame()
    {
        if (fightTimer.Exists() && seconds != fightTimer.timer)
        {
            seconds = fightTimer.timer;
            text?.Text = Clock(fightTimer.timer);
        }
    }

    private static string Record(float seconds) => $"{(int)seconds / 3600 % 24:D2} : {Clock(seconds)}";
}
