namespace Inkmarch.Content.Battles;

/// <summary>A row of the campaign.</summary>
/// <param name="Goal">What the instruction panel says about this level.</param>
public sealed record Level(string Name, string Goal, BattlePlan Battle)
{
    public Land Land => LandTable.Named(Name);
}
