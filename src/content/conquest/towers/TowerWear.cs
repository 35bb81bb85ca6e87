namespace Inkmarch.Content.Conquest;

/// <summary>
/// Shows how a tower fares: it cracks, smokes and burns as its health goes, shudders as it gives way, and leaves a ruin.
/// </summary>
/// <param name="scars">Switched on one after another.</param>
public sealed class TowerWear(PairedTower tower, SceneObject ruin, SceneObject[] scars) : Component
{
    private const float Shudder = 0.045f, ShudderPerFrame = 1.7f;

    private float fullHealth;
    private Vector2 rest;

    protected override void OnStart()
    {
        (fullHealth, rest, ruin.Active) = (tower.health, Owner.Position, false);
        StartRoutine(Crumble());
    }

    protected override void OnLateFrame()
    {
        var shown = (1 - (tower.health / fullHealth)) * (scars.Length + 1);
        for (var i = 0; i < scars.Length; i++)
        {
            scars[i].Active = shown >= i + 1;
        }
    }

    private Routine Crumble()
    {
        yield return Wait.Until(() => tower.IsFalling);
        while (tower.Owner.Active)
        {
            Owner.Position = rest + new Vector2(Shudder * MathF.Sin(Time.Frame * ShudderPerFrame), 0);
            yield return Wait.NextFrame;
        }

        (Owner.Position, ruin.Active) = (rest, true);
        Game.Audio.PlayOnce(SoundEffects.AreOn(this) ? Sfx.TowerCollapse : null);
    }
}
