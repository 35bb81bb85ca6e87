namespace Inkmarch.Game.Progression;

/// <summary>Passes scores to the leaderboard. One lives across scenes; find it by its type.</summary>
public sealed class TavrickServices : Component
{
    public void SubmitScoreToLeaderboard(int score) => Services.Leaderboard.Submit(Services.Settings.NormalBoard, score);

    public void SubmitScoreToLeaderBoard2(int score) => Services.Leaderboard.Submit(Services.Settings.InsaneBoard, score);

    protected override void OnWake()
    {
        if (!KeepIfOnlyOne())
        {
            Owner.Destroy();
        }
    }
}
