namespace Inkmarch.Game.Units;

/// <summary>A fighter's part in the pairing: it takes the nearest foe that lacks its share of the fighter's family.</summary>
public sealed class Score_2_0 : Component
{
    /// <summary>Foes and friends this far away in x, or further, are not counted.</summary>
    public float xDis = 10;
    public Tracking? tracking;

    /// <summary>The capture point's pairing that last took it up, and the grid legion that it belongs to.</summary>
    public Fighters_Assignment_Tracker? tracker;
    public Legion? legion;

    public SubTypes sub;
    public SubType subtype;
    public TypeOfCharracter fighterType;

    /// <summary>The kind of foe it never takes.</summary>
    public TypeOfCharracter notToConsider;
    public Score_2_0? theEnemy;

    /// <summary>Its foes at the last refresh, nearest first.</summary>
    public List<Score_2_0> Addverse = [];
    public List<Score_2_0> friends = [];

    /// <summary>Who has chosen it so far in this refresh.</summary>
    public List<Score_2_0> folowers = [];

    public void SetTracker(Fighters_Assignment_Tracker tracker) => this.tracker = tracker;

    public int AvailblePlaces(float nmbr, float contenders) => (int)MathF.Ceiling(nmbr / contenders);

    /// <summary>Chooses its opponent, given its own side and the other.</summary>
    public void Set(List<Score_2_0> toFilterF, List<Score_2_0> toFilterB)
    {
        folowers.Clear();
        RankFoes(toFilterB);
        GatherFriends(toFilterF);
        if (theEnemy.Exists() && !IsInWindow(theEnemy.Owner.Position.X))
        {
            theEnemy = null;
        }

        foreach (var foe in Addverse)
        {
            if (RivalsFor(foe) < AvailblePlaces(friends.Count, Addverse.Count))
            {
                theEnemy = foe;
                if (!foe.folowers.Contains(this))
                {
                    foe.folowers.Add(this);
                }

                return;
            }
        }
    }

    protected override void OnStart() => tracking = Scene.Find<Tracking>();

    private bool IsInWindow(float x) => tracking is not null && tracking.InRnage(x);

    private void RankFoes(List<Score_2_0> candidates)
    {
        // Each key is a distance with the candidate's index below it, which makes a plain sort stable.
        Span<long> keys = stackalloc long[candidates.Count];
        var (here, count) = (Owner.Position, 0);
        for (var i = 0; i < candidates.Count; i++)
        {
            var (foe, there) = (candidates[i], candidates[i].Owner.Position);
            var isFoe = foe.subtype != subtype && foe.fighterType != notToConsider;
            if (isFoe && MathF.Abs(there.X - here.X) < xDis && IsInWindow(there.X))
            {
                keys[count++] = ((long)BitConverter.SingleToInt32Bits(Vector2.DistanceSquared(here, there)) << 32) + i;
            }
        }

        keys[..count].Sort();
        Addverse.Clear();
        foreach (var key in keys[..count])
        {
            Addverse.Add(candidates[(int)key]);
        }
    }

    private void GatherFriends(List<Score_2_0> candidates)
    {
        friends.Clear();
        var here = Owner.Position.X;
        foreach (var friend in candidates)
        {
            var there = friend.Owner.Position.X;
            var counts = fighterType == TypeOfCharracter.defenciveBowman || IsInWindow(there);
            if (counts && friend.subtype == subtype && friend.sub == sub && MathF.Abs(there - here) < xDis)
            {
                friends.Add(friend);
            }
        }
    }

    private int RivalsFor(Score_2_0 foe)
    {
        var rivals = 0;
        foreach (var follower in foe.folowers)
        {
            rivals += follower.sub == sub && follower != this ? 1 : 0;
        }

        return rivals;
    }
}
