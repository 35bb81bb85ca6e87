namespace Inkmarch.Game.Battle;

/// <summary>
/// A grid legion's formation: straight columns, wizards at the origin and swordmen in front. The dead leave gaps.
/// </summary>
public sealed class PositionsInLegion : Component
{
    public List<Fighter_Controller> fighters = [];

    /// <summary>The formation's origin, and where it first lies beside the legion's object.</summary>
    public Vector2 referencePos = Formation.RearmostPost;
    public float xoff, yoff;

    /// <summary>Columns lie numberOnLine times x apart, and rows y apart.</summary>
    public float x, y;
    public int numberOnLine = Formation.ColumnSize;

    private (Fighter_Controller Fighter, int Column, int Row)[] places = [];

    public void SetFightersRight() => fighters.ForEach(static fighter => fighter.right = true);

    public void SetFighterLeft() => fighters.ForEach(static fighter => fighter.right = false);

    protected override void OnStart()
    {
        fighters = Owner.GetAllInChildren<Fighter_Controller>();
        fighters.ForEach(fighter => fighter.legion = Owner.Get<Legion>());
        places = [.. Formation.Places(numberOnLine, Rank(TypeOfCharracter.wizard), Rank(TypeOfCharracter.bowman),
            Rank(TypeOfCharracter.giant), Rank(TypeOfCharracter.shieldman), Rank(TypeOfCharracter.swordman))];
        referencePos = Owner.Position + new Vector2(xoff, yoff);
        AssignSlots();
    }

    protected override void OnFrame() => AssignSlots();

    private List<Fighter_Controller> Rank(TypeOfCharracter kind) => fighters.FindAll(fighter => fighter.type == kind);

    private void AssignSlots()
    {
        foreach (var (fighter, column, row) in places)
        {
            fighter.defencePos = Formation.Rounded(referencePos.X + (x * numberOnLine * column), referencePos.Y + (row * y));
        }
    }
}
