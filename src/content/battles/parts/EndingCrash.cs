namespace Inkmarch.Content.Battles;

/// <summary>
/// Chooses the crash that ends a battle: masonry only if a castle falls. It must run before the referee beside it.
/// </summary>
public sealed class EndingCrash : Component
{
    protected override void OnFrame()
    {
        var referee = Owner.Require<HealthBar>();
        referee.crashSound = referee.tower?.health <= 0 || referee.btower?.health <= 0 ? Sfx.TowerCollapse : Sfx.LastBlow;
    }
}
