namespace Inkmarch.Game.Battle;

/// <summary>
/// Pairs off the holders and contenders of a contested point: the player's units choose first, then the enemy's.
/// </summary>
public sealed class Fighters_Assignment_Tracker : Component
{
    /// <summary>The enemy's scores and the player's, as of the last pass.</summary>
    public List<Score_2_0> Unenm = [], unSold = [];

    private Crystal_Legion? crystal_legion;

    /// <summary>One pass over these scores.</summary>
    public void LegionMode(IEnumerable<Score_2_0> scores)
    {
        PopuslateLegionMode(scores);
        Assign(unSold, Unenm);
        Assign(Unenm, unSold);
    }

    public void PopuslateLegionMode(IEnumerable<Score_2_0> scores)
    {
        var sides = scores.ToLookup(score => score.subtype);
        (Unenm, unSold) = ([.. sides[SubType.Bad]], [.. sides[SubType.Good]]);
    }

    protected override void OnStart()
    {
        crystal_legion = Owner.Get<Crystal_Legion>();
        Every(1, PairContest);
    }

    // The chosen foe's family forgets the chooser, which spreads it over the others when its turn comes.
    private static void Assign(List<Score_2_0> choosers, List<Score_2_0> foes)
    {
        foreach (var chooser in choosers)
        {
            if (foes.Count == 0 || chooser.Addverse is not [var favourite, ..])
            {
                continue;
            }

            chooser.theEnemy = favourite;
            foreach (var relative in foes.Where(foe => foe != favourite && foe.sub == favourite.sub))
            {
                relative.Addverse.Remove(chooser);
            }
        }
    }

    private void PairContest()
    {
        if (crystal_legion is { contenders.Count: > 0 } point)
        {
            var scores = point.fighters.Concat(point.contenders)
                .Select(unit => unit.IfExists()?.GetInChildren<Score_2_0>()).OfType<Score_2_0>().ToList();
            scores.ForEach(score => score.SetTracker(this));
            LegionMode(scores);
        }
    }
}
