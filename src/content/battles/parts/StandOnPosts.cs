namespace Inkmarch.Content.Battles;

/// <summary>Stands an army that was placed all on one spot on its posts, before anybody sees the heap.</summary>
public sealed class StandOnPosts(Commander commander) : Component
{
    protected override void OnLateFrame()
    {
        commander.TakeCensus();
        commander.SetState();
        foreach (var unit in Scene.FindAll<UnitBehaviour>().Where(unit => unit.Side == commander.Side))
        {
            unit.Owner.Position = unit.defensePos;
        }

        Enabled = false;
    }
}
