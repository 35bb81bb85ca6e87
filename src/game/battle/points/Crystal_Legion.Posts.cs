namespace Inkmarch.Game.Battle;

// Where the holders stand.
public sealed partial class Crystal_Legion
{
    private const float MinerLift = 0.1f;

    /// <summary>The holders by kind, of the kinds that can be bought.</summary>
    public Dictionary<TypeOfCharracter, List<SceneObject>> holders = [];

    /// <summary>How many miners the player may put here.</summary>
    public int limit;

    /// <summary>The rally point, where bought units appear and the formation starts.</summary>
    public Vector2 initialPos;

    /// <summary>The rally point's place beside the point, and its further shift while the enemy holds it.</summary>
    public float xoff, yoff, enemStateX;

    /// <summary>The formation's shape: rows slant by 1 / offset, columns lie 4 x apart and rows y apart.</summary>
    public float offset = 1, x, y;

    /// <summary>How far from the crystals the miners stand.</summary>
    public float xoffM, yoffM, randomX = 0.2f;

    public List<SceneObject> swordman => HoldersOf(TypeOfCharracter.swordman);

    public List<SceneObject> bowmans => HoldersOf(TypeOfCharracter.bowman);

    public List<SceneObject> shieldman => HoldersOf(TypeOfCharracter.shieldman);

    public List<SceneObject> giant => HoldersOf(TypeOfCharracter.giant);

    public List<SceneObject> wizard => HoldersOf(TypeOfCharracter.wizard);

    public List<SceneObject> miners => HoldersOf(TypeOfCharracter.miner);

    /// <summary>The formation's origin.</summary>
    public Vector2 defensePos_0 => initialPos;

    /// <summary>The side that holds it, if any does.</summary>
    public SubType? Holder => state switch { State.owned => SubType.Good, State.enemy => SubType.Bad, _ => null };

    /// <summary>The holders' places in the formation, wizards at the rear and swordmen in front.</summary>
    public IEnumerable<(SceneObject Unit, int Column, int Row)> Ranks =>
        Formation.Places(Formation.ColumnSize, wizard, bowmans, giant, shieldman, swordman);

    /// <summary>A post in a formation that starts at the rally point and faces the way that this side marches.</summary>
    public Vector2 Post(SubType side, int column, int row) => Formation.Rounded(
        defensePos_0.X + (side.Forward() * ((Formation.ColumnSize * column * x) - (row / offset))), defensePos_0.Y + (row * y));

    /// <summary>Drops the dead and sorts the other holders by kind.</summary>
    public void Filter()
    {
        foreach (var rank in holders.Values)
        {
            rank.Clear();
        }

        fighters.RemoveAll(static unit => !unit.Exists());
        foreach (var unit in fighters)
        {
            unit.GetInChildren<FighterSelection>()?.currentLegion = this;
            if (Kinds.OfType(Recruiter.KindOf(unit)) is { Recruitable: true } kind)
            {
                HoldersOf(kind.Type).Add(unit);
            }
        }
    }

    /// <summary>Gives the holders their posts, and the miners their places.</summary>
    public void SetState()
    {
        Filter();
        foreach (var (unit, column, row) in Ranks)
        {
            if (unit.Get<UnitBehaviour>() is { } will && will.Side == Holder && !IsAway(unit))
            {
                will.defensePos = Post(will.Side, column, row);
            }
        }

        for (var i = 0; i < miners.Count; i++)
        {
            var miner = miners[i].Require<Miner>();
            miner.defPos = Owner.Position + new Vector2(0, MinerLift) + (Mine.PlaceOf(i, xoffM, yoffM, randomX) ?? default);
            miner.HQ = Owner;
        }
    }

    private List<SceneObject> HoldersOf(TypeOfCharracter kind) =>
        holders.TryGetValue(kind, out var rank) ? rank : holders[kind] = [];

    private void PlaceRallyPoint()
    {
        if (Holder is { } side)
        {
            xoff = side.Forward() * MathF.Abs(xoff);
            initialPos = Owner.Position + new Vector2(xoff + (side == SubType.Bad ? enemStateX : 0), yoff);
        }
    }
}
