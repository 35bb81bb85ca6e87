namespace Inkmarch.Content.Conquest;

/// <summary>A kind of Conquest soldier: the campaign's figure, with Conquest's own stats, price and pace.</summary>
/// <param name="Size">The scale that its mover gives it at the foot of the field.</param>
/// <param name="Speed">Its base speed; on average it goes 0.2 faster.</param>
public sealed record Rank(UnitKind Kind, Upgradable Element, Vector2 Size, int Price, float Speed)
{
    public static Rank Swordman { get; } = new(UnitKind.Swordman, Upgradable.Swordman, Perspective.Soldier, 2, 1.05f);

    public static Rank Bowman { get; } = new(UnitKind.Bowman, Upgradable.Bowman, Perspective.Soldier, 3, 0.68f);

    public static Rank Shieldman { get; } = new(UnitKind.Shieldman, Upgradable.Shieldman, Perspective.Soldier, 6, 0.85f);

    public static Rank Wizard { get; } = new(UnitKind.Wizard, Upgradable.Wizard, Perspective.Wizard, 7, 0.6f);

    public static Rank Giant { get; } = new(UnitKind.Giant, Upgradable.Giant, Perspective.Giant, 12, 0.55f);

    public static ImmutableArray<Rank> All { get; } = [Swordman, Bowman, Shieldman, Wizard, Giant];

    public ConquestStats Stats => ConquestStats.Of(Element);

    public bool Shoots => Element is Upgradable.Bowman or Upgradable.Wizard;
}
