namespace Inkmarch.Content.Conquest;

/// <summary>A level's <see cref="Timer"/> in seconds. It ends no battle: the medal is read from it.</summary>
public sealed record LevelTime(Timer Timer, float Allowance)
{
    public float SecondsLeft => Timer.GetLevelTime() / Timer.DrainPerSecond;

    public string Medal => ConquestRecord.MedalFor(SecondsLeft / Allowance);

    public Sprite MedalIcon => Medal switch
    {
        ConquestRecord.Gold => Icons.MedalGold,
        ConquestRecord.Silver => Icons.MedalSilver,
        _ => Icons.MedalBronze,
    };

    /// <summary>How long the present medal can still be had.</summary>
    public float SecondsOfMedal =>
        SecondsLeft - (Allowance * (Medal == ConquestRecord.Gold ? ConquestRecord.GoldShare : ConquestRecord.SilverShare));

    /// <summary>Adds the level's whole allowance once more.</summary>
    public void Double()
    {
        var (bar, more) = (Timer.Owner.Require<Slider>(), Allowance * Timer.DrainPerSecond);
        bar.MaxValue = MathF.Max(bar.MaxValue, bar.Value + more);
        Timer.SetLevelTime(more);
    }
}
