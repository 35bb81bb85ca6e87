namespace Inkmarch.Game.Battle;

/// <summary>
/// One of Conquest's two towers: it falls when its health runs out, and ends the battle when the other has fallen.
/// </summary>
public abstract class PairedTower : Component
{
    public const string DestroyedFlag = "Destroyed";
    public const float FallSeconds = 2;

    private const float FreezeSeconds = 1;
    private const float SmokeX = 7, HighSmokeY = -1, LowSmokeY = -5;

    public float health = 1;

    /// <summary>Its pieces, each with an animator that knows how it falls.</summary>
    public SceneObject[] towers = [];
    public SceneObject? smoke;
    public SceneObject? otherTower;
    public SceneObject[] defensiveBowmans = [];

    private bool ended;

    public bool IsFalling { get; private set; }

    protected abstract SubType Side { get; }

    protected bool OtherIsGone => otherTower is { Active: false };

    public void SetHealth(float dammage) => health -= dammage;

    public float GetHealth() => health;

    protected void FallWhenSpent()
    {
        // The first to give way decides the battle: with both gone, neither would be left to end it.
        if (health <= 0 && !IsFalling && otherTower?.Get<PairedTower>() is not { IsFalling: true })
        {
            IsFalling = true;
            StartRoutine(Fall());
        }
    }

    /// <summary>Shows the result, and a moment later stops game time for as long as the scene lasts.</summary>
    protected void EndBattle(SceneObject? panel)
    {
        if (ended || !panel.Exists())
        {
            return;
        }

        ended = true;
        Scene.Find<ScroptsManager>()?.Enabled = false;
        panel.Active = true;
        Playfightmusic.SwitchOff(Scene);
        StartRoutine(Freeze());
    }

    protected void DismissBowmen() => Array.ForEach(defensiveBowmans, static bowman => bowman.Active = false);

    protected void Shake(bool shaking) => Scene.Find<Camerashake>()?.shake = shaking;

    protected virtual void OnFallen()
    {
    }

    private Routine Fall()
    {
        Shake(true);
        yield return Wait.RealSeconds(FallSeconds);
        var x = -Side.Forward() * SmokeX;
        foreach (var piece in towers)
        {
            piece.Get<Animator>()?.SetFlag(DestroyedFlag, true);
            smoke?.Copy(new Vector2(x, HighSmokeY));
            smoke?.Copy(new Vector2(x, LowSmokeY));
        }

        Shake(false);
        OnFallen();
        Owner.Active = false;
    }

    private Routine Freeze()
    {
        yield return Wait.RealSeconds(FreezeSeconds);
        while (true)
        {
            Time.Scale = 0;
            yield return Wait.NextFrame;
        }
    }
}
