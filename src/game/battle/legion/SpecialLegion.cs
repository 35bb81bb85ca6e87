namespace Inkmarch.Game.Battle;

/// <summary>Commands the player's units that wear a legion tag: they form up before the army and have one order.</summary>
public sealed class SpecialLegion : Component
{
    private const int ColumnSize = 6;
    private const float CycleSeconds = 1;
    private const float RoomPerArmyColumn = 0.3f;

    /// <summary>The formation's shape: rows slant by 1 / offset, columns lie 6 x apart and rows y apart.</summary>
    public float offset = 1, x, y;

    /// <summary>The first post, which moves forward as the army grows.</summary>
    public Vector2 defensePos_0 = Formation.RearmostPost;
    public bool attack;

    /// <summary>The members, as last found.</summary>
    public IReadOnlyList<SceneObject> swordmanLeg = [], bowmansLeg = [], shieldmanLeg = [], giantLeg = [], wizardLeg = [];

    /// <summary>The army that they have left, as last found.</summary>
    public IReadOnlyList<SceneObject> swordman = [], bowmans = [], shieldman = [], giant = [], wizard = [];

    public int Size => swordmanLeg.Count + bowmansLeg.Count + shieldmanLeg.Count + giantLeg.Count + wizardLeg.Count;

    public void SetAttack(bool value) => attack = value;

    public void SetSwordmans(bool value) => Order(swordmanLeg, value);

    public void SetBowmans(bool value) => Order(bowmansLeg, value);

    public void SetShieldmans(bool value) => Order(shieldmanLeg, value);

    public void SetGiants(bool value) => Order(giantLeg, value);

    public void SetWizards(bool value) => Order(wizardLeg, value);

    protected override void OnStart() => StartRoutine(Command());

    private static void Order(IReadOnlyList<SceneObject> rank, bool value)
    {
        foreach (var member in rank)
        {
            member.Get<UnitBehaviour>()?.shouldAttack = value;
        }
    }

    private Routine Command()
    {
        while (true)
        {
            TakeCensus();
            SetGiants(attack);
            SetShieldmans(attack);
            SetWizards(attack);
            SetBowmans(attack);
            SetSwordmans(attack);
            FormUp();
            yield return Wait.RealSeconds(CycleSeconds);
        }
    }

    private void TakeCensus()
    {
        (swordman, swordmanLeg) = Census(TypeOfCharracter.swordman);
        (bowmans, bowmansLeg) = Census(TypeOfCharracter.bowman);
        (shieldman, shieldmanLeg) = Census(TypeOfCharracter.shieldman);
        (giant, giantLeg) = Census(TypeOfCharracter.giant);
        (wizard, wizardLeg) = Census(TypeOfCharracter.wizard);
    }

    private (IReadOnlyList<SceneObject> Army, IReadOnlyList<SceneObject> Legion) Census(TypeOfCharracter kind) =>
        (Scene.FindAllTagged(Tags.Kind(SubType.Good, kind)), Scene.FindAllTagged(Tags.Legion(kind)));

    private void FormUp()
    {
        var armyColumns = Formation.Columns(ColumnSize, wizard, bowmans, giant, shieldman, swordman);
        defensePos_0 = Formation.RearmostPost + new Vector2(RoomPerArmyColumn * armyColumns, 0);
        var places = Formation.Places(ColumnSize, wizardLeg, bowmansLeg, giantLeg, shieldmanLeg, swordmanLeg);
        foreach (var (member, column, row) in places)
        {
            member.Get<UnitBehaviour>()?.defensePos = Formation.Slot(defensePos_0, x, y, offset, ColumnSize, column, row);
        }
    }
}
