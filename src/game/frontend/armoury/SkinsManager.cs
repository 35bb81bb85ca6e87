namespace Inkmarch.Game.Frontend;

/// <summary>Dresses the older upgrade panel's fighter in the armour of its level, piece by piece.</summary>
public sealed class SkinsManager : Component
{
    public required FighterUpgSystem fus;
    public int level;
    public SpriteView? helmet, armor, leftShoulder, rightShoulder, leftLeg, rightLeg, specialItem;
    public Sprite?[] helmets = [], armors = [], leftShoulders = [], rightShoulders = [], leftLegs = [], rightLegs = [];
    public Sprite?[] specialItems = [];
    public bool hasSpecialItem;

    /// <summary>The highest level for which every piece has a sprite.</summary>
    public int LastLevel => Pieces.Min(piece => piece.Sprites.Length) - 1;

    private IEnumerable<(SpriteView? View, Sprite?[] Sprites)> Pieces => new (SpriteView? View, Sprite?[] Sprites)[]
    {
        (helmet, helmets), (armor, armors), (leftShoulder, leftShoulders), (rightShoulder, rightShoulders),
        (leftLeg, leftLegs), (rightLeg, rightLegs), (hasSpecialItem ? specialItem : null, specialItems),
    }.Where(piece => piece.View is not null);

    public void SetEverything()
    {
        level = fus.level;
        foreach (var (view, sprites) in Pieces)
        {
            view!.Sprite = sprites[level];
        }
    }

    protected override void OnStart() => SetEverything();
}
