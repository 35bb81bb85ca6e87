namespace Inkmarch.Game.Units;

/// <summary>A fighter's or a tower's part in the older pairing, which <see cref="Wait_List"/> runs.</summary>
public sealed class Score : Component
{
    public SceneObject? parent;
    public Score? theEnemy;
    public float AvailablePlaces;
    public float minAvailablePlaces;
    public float maxAvailablePlaces;

    /// <summary>The tag of its foes.</summary>
    public string enemyToTrack = "";

    /// <summary>Its foes, nearest first, less those that others have taken.</summary>
    public List<Score> Addverse = [];
    public List<Score> UntouchedAddverse = [];

    /// <summary>The foes to which it was the nearest.</summary>
    public List<Score> AddverseFollowing = [];
    public List<Score> friends = [];

    public void Set()
    {
        var all = Scene.FindAll<Score>();
        AddverseFollowing = UntouchedAddverse.FindAll(foe => foe.Exists() && foe.UntouchedAddverse.FirstOrDefault() == this);
        UntouchedAddverse = [.. all
            .Where(score => score.Owner.Tag == enemyToTrack)
            .OrderBy(score => Vector2.Distance(Owner.Position, score.Owner.Position))];
        Addverse = [.. UntouchedAddverse];
        friends = [.. all.Where(score => score.Owner.Tag == Owner.Tag)];
        var share = (float)Addverse.Count / friends.Count;
        (minAvailablePlaces, maxAvailablePlaces) = (MathF.Floor(share), MathF.Ceiling(share));
    }

    public void SetEnemyOnInferiority() => theEnemy = Addverse.FirstOrDefault() ?? theEnemy;

    protected override void OnStart() => parent = Owner.GetInParents<Layering>()?.Owner;
}
