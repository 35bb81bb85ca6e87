namespace Inkmarch.Content.Battles;

/// <summary>A row of the campaign: everything that makes one level, from the strip's story to the battle.</summary>
/// <param name="LandName">The land that it is fought in, and that the strip shows.</param>
/// <param name="Intro">The line that the strip shows under the level's name.</param>
/// <param name="Goal">What the instruction panel says about this level.</param>
public sealed record Level(string Name, string LandName, string Intro, string Goal, BattlePlan Battle)
{
    public Land Land => LandTable.Named(LandName);

    public Story Story => new(Name, Intro);
}
