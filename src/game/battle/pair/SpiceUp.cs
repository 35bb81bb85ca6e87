namespace Inkmarch.Game.Battle;

/// <summary>A level rule of the normal mode: reinforcements come, once, when the enemy's tower is badly hit.</summary>
public sealed class SpiceUp : Component
{
    public bool actif;
    public required SceneObject bosstower;

    /// <summary>They come when the tower's first health divided by this is all that is left.</summary>
    public float healthToSpawnOn = 2;
    public float initialHealth;
    public required SceneObject ObjectToSpawn;
    public Vector2[] placesToSpawn = [];
    public SceneObject? warning;

    private float Health => bosstower.Require<Destroytower>().health;

    protected override void OnStart() => initialHealth = Health;

    protected override void OnFrame()
    {
        if (!actif || Health > initialHealth / healthToSpawnOn || !Preferences.InNormalMode())
        {
            return;
        }

        foreach (var place in placesToSpawn)
        {
            ObjectToSpawn.Copy(place, ObjectToSpawn.Rotation);
        }

        warning?.Active = true;
        Owner.Active = false;
    }
}
