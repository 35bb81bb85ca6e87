namespace Inkmarch.Game.Frontend;

/// <summary>Releases flocks of birds, and picks a scene's cliff and decorations by how far the war has come.</summary>
public sealed class EnvironementManager : Component
{
    private const int ImagesPerSpawner = 2;

    /// <summary>The level from which each spawner and its images are shown.</summary>
    private static readonly ImmutableArray<int> DecorationLevels = [3, 8, 14, 18];

    public SceneObject[] clifs = [];
    public SceneObject[] spawners = [];
    public Graphic[] Unlockable = [];
    public int levelIndexe;
    public SceneObject? birds;

    public void Decorate()
    {
        var earned = DecorationLevels.Count(level => levelIndexe >= level);
        foreach (var image in Unlockable.Take(earned * ImagesPerSpawner))
        {
            image.Enabled = true;
        }

        foreach (var spawner in spawners.Take(earned))
        {
            spawner.Active = true;
        }

        var cliff = levelIndexe switch { <= 10 => 0, <= 18 => 1, _ => 2 };
        for (var index = 0; index < clifs.Length; index++)
        {
            clifs[index].Active = index == cliff;
        }
    }

    protected override void OnStart()
    {
        StartRoutine(ReleaseFlocks());
        StartRoutine(DecorateSoon());
    }

    private Routine DecorateSoon()
    {
        yield return Wait.RealSeconds(1);
        Decorate();
    }

    private Routine ReleaseFlocks()
    {
        while (birds != null)
        {
            yield return Wait.RealSeconds(CosmeticRandom.Range(0, 30));

            // Birds fly in game time: during a long pause flocks would pile up and then all cross at once.
            if (Time.Scale > 0)
            {
                ReleaseFlock(birds);
            }

            yield return Wait.RealSeconds(CosmeticRandom.Range(0, 15));
        }
    }

    private void ReleaseFlock(SceneObject bird)
    {
        int numberOfBirds = CosmeticRandom.Range(1, 8), ySpawn = CosmeticRandom.Range(0, 3);
        for (var index = 0; index < numberOfBirds; index++)
        {
            bird.Copy(new Vector2(Owner.Position.X, ySpawn + (index / 2)), bird.Rotation);
        }
    }
}
