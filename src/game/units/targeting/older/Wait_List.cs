namespace Inkmarch.Game.Units;

/// <summary>The older pairing: every two seconds the smaller side offers places and the larger side fills them.</summary>
public sealed class Wait_List : Component
{
    private const float RefreshSeconds = 2;

    /// <summary>How many of the smaller side take the larger share of foes, and how many the smaller.</summary>
    public int howManyMaxes;
    public int howManyMin;

    /// <summary>The tag of the player's side.</summary>
    public string goods = "";
    public List<Score> unsold = [];
    public List<Score> unenm = [];
    public List<Score> enmRankedByFollowers = [];
    public List<Score> soldRankedByFollowers = [];

    protected override void OnStart() => Every(RefreshSeconds, Refresh);

    private static void Choose(List<Score> waiting, List<Score> few)
    {
        for (var rank = 0; rank < few.Count; rank++)
        {
            while (waiting.Find(chooser => HasPlace(chooser, rank)) is { } chooser)
            {
                var foe = chooser.theEnemy = chooser.Addverse[rank];
                foe.SetEnemyOnInferiority();
                foreach (var other in few.Where(other => other != foe))
                {
                    other.Addverse.Remove(chooser);
                }

                waiting.Remove(chooser);
            }
        }
    }

    private static bool HasPlace(Score chooser, int rank) =>
        chooser.Addverse.ElementAtOrDefault(rank) is { } foe && foe.AvailablePlaces > foe.Addverse.IndexOf(chooser);

    private void Refresh()
    {
        unsold.Clear();
        unenm.Clear();
        foreach (var score in Scene.FindAll<Score>())
        {
            score.Set();
            (score.Owner.Tag == goods ? unsold : unenm).Add(score);
        }

        if (unsold.Count < unenm.Count)
        {
            soldRankedByFollowers = Pair(unenm, unsold, soldRankedByFollowers);
        }
        else
        {
            enmRankedByFollowers = Pair(unsold, unenm, enmRankedByFollowers);
        }
    }

    /// <summary>Pairs the two sides, and returns the smaller one ranked by its followers.</summary>
    private List<Score> Pair(List<Score> many, List<Score> few, List<Score> lastRanking)
    {
        var ratio = (float)many.Count / few.Count;
        howManyMaxes = few.Count == 0 ? 0 : (int)((ratio - MathF.Floor(ratio)) * few.Count);
        howManyMin = few.Count - howManyMaxes;
        foreach (var score in few)
        {
            var takesMore = lastRanking.IndexOf(score) < howManyMaxes;
            score.AvailablePlaces = takesMore ? score.maxAvailablePlaces : score.minAvailablePlaces;
        }

        Choose([.. many], few);
        var anyFollowed = few.Exists(score => score.AddverseFollowing.Count > 0);
        return anyFollowed ? [.. few.OrderByDescending(score => score.AddverseFollowing.Count)] : [];
    }
}
