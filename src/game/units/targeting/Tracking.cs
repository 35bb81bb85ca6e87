namespace Inkmarch.Game.Units;

/// <summary>Shares the foes out among the fighters of both sides, once a second.</summary>
public sealed class Tracking : Component
{
    /// <summary>Only fighters strictly between these count.</summary>
    public float maxX;
    public float minX;
    public List<Score_2_0> Unenm = [];
    public List<Score_2_0> unSold = [];

    /// <summary>Legions pair their own fighters, so it does no work of its own.</summary>
    public bool legion;

    public bool InRnage(float x) => minX < x && x < maxX;

    /// <summary>Sorts scores into the two sides.</summary>
    public void PopuslateLegionMode(IEnumerable<Score_2_0> legions)
    {
        Unenm.Clear();
        unSold.Clear();
        foreach (var score in legions)
        {
            (score.subtype == SubType.Bad ? Unenm : unSold).Add(score);
        }
    }

    protected override void OnStart()
    {
        if (!legion)
        {
            Every(1, Refresh);
        }
    }

    private void Refresh()
    {
        PopuslateLegionMode(Scene.FindAll<Score_2_0>());
        unSold.ForEach(score => score.Set(unSold, Unenm));
        Unenm.ForEach(score => score.Set(Unenm, unSold));
    }
}
