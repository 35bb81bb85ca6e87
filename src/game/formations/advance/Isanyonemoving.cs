namespace Inkmarch.Game.Formations;

/// <summary>
/// Waits for the line-up to settle, and then marches the whole block to the right, slower the more of it straggles.
/// </summary>
public sealed class Isanyonemoving : Component
{
    private const float MarchesToX = 100;
    private const float SettleSeconds = 2;
    private const float BowmenKeepWithin = 1;

    /// <summary>Keeps the line-up going for good.</summary>
    public bool what;

    /// <summary>
    /// Where the block's march ends. A field that is shorter says so: a block that marched past its end would be lost to
    /// the battle, and every newcomer would follow it there.
    /// </summary>
    public float fieldEnd = MarchesToX;

    private bool settling;

    public bool IsAdvancing => !Shields.Enabled && !Bows.Enabled && Owner.Get<ScroptsManager>() is not { Enabled: true };

    private LineUp Shields => Owner.Require<Organisedattackshield>();

    private LineUp Bows => Owner.Require<Organisedattackbow>();

    public void MoveShields() => PushBlock(Tags.Shieldman);

    public void MoveBowss() => PushBlock(Tags.Bowman);

    protected override void OnFrame()
    {
        if (!Shields.IsAnyoneMoving && !Bows.IsAnyoneMoving && !what && !settling)
        {
            settling = true;
            StartRoutine(Settle());
        }

        if (IsAdvancing && Scene.FindTagged(Tags.Shieldman) is { } leader)
        {
            AdvanceBowmen(leader);
            AdvanceShieldmen(leader);
        }
    }

    private static void Show(SceneObject soldier, string flag, bool value) => soldier.Get<Animator>()?.SetFlag(flag, value);

    private static void CatchUp(SceneObject soldier, Vector2 goal)
    {
        Show(soldier, SoldierFlags.Organised, false);
        Show(soldier, SoldierFlags.Moving, true);
        soldier.Lead(goal);
    }

    private void AdvanceBowmen(SceneObject leader)
    {
        foreach (var soldier in Scene.FindAllTagged(Tags.Bowman))
        {
            var gap = MathF.Abs(soldier.Position.X - leader.Position.X);
            if (gap > BowmenKeepWithin)
            {
                CatchUp(soldier, leader.Position with { Y = Random.Range(-6f, -4f) });
            }
            else if (gap < BowmenKeepWithin)
            {
                Show(soldier, SoldierFlags.Moving, false);
                MoveBowss();
            }
        }
    }

    private void AdvanceShieldmen(SceneObject leader)
    {
        foreach (var soldier in Scene.FindAllTagged(Tags.Shieldman))
        {
            if (soldier.Position.X < leader.Position.X)
            {
                CatchUp(soldier, leader.Position with { Y = Random.Range(-5f, -3.7f) });
            }
            else
            {
                Show(soldier, SoldierFlags.Moving, false);
                MoveShields();
            }
        }
    }

    private void PushBlock(string tag)
    {
        var block = Scene.FindAllTagged(tag);
        foreach (var soldier in block)
        {
            Show(soldier, SoldierFlags.Organised, true);
            soldier.Lead(soldier.Position with { X = fieldEnd }, share: 1f / block.Length);
        }
    }

    private Routine Settle()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        (Shields.Enabled, Bows.Enabled) = (false, false);
        Owner.Get<ScroptsManager>()?.Enabled &= what;
    }
}
