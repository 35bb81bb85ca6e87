/*
 * Repeats one cycle a second: a census finds army and legion by tag, the attack flag is copied to
 * the legion's members, and each member is given a post. SetAttack only stores the order, so it
 * reaches the units with the next cycle. The same holds for a unit whose tag SwitchTag rewrites:
 * it is listed under its new command only after the next census. The dictionaries keep the last
 * census, which the rank properties and Size read without searching the scene.
 */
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

    /// <summary>The members, and the army that they have left, by kind, as last found.</summary>
    public Dictionary<TypeOfCharracter, IReadOnlyList<SceneObject>> legion = [], army = [];

    public IReadOnlyList<SceneObject> swordmanLeg => Found(legion, TypeOfCharracter.swordman);

    public IReadOnlyList<SceneObject> bowmansLeg => Found(legion, TypeOfCharracter.bowman);

    public IReadOnlyList<SceneObject> shieldmanLeg => Found(legion, TypeOfCharracter.shieldman);

    public IReadOnlyList<SceneObject> giantLeg => Found(legion, TypeOfCharracter.giant);

    public IReadOnlyList<SceneObject> wizardLeg => Found(legion, TypeOfCharracter.wizard);

    public IReadOnlyList<SceneObject> swordman => Found(army, TypeOfCharracter.swordman);

    public IReadOnlyList<SceneObject> bowmans => Found(army, TypeOfCharracter.bowman);

    public IReadOnlyList<SceneObject> shieldman => Found(army, TypeOfCharracter.shieldman);

    public IReadOnlyList<SceneObject> giant => Found(army, TypeOfCharracter.giant);

    public IReadOnlyList<SceneObject> wizard => Found(army, TypeOfCharracter.wizard);

    public int Size => Kinds.Army.Sum(kind => Found(legion, kind.Type).Count);

    public void SetAttack(bool value) => attack = value;

    /// <summary>
    /// Holds only until the next cycle, when Command writes attack over it; the same goes for the
    /// four setters below.
    /// </summary>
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
            // The census comes first, so that orders and posts go to the units that wear the tag
            // now, including those that joined since the last cycle.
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

    /// <summary>
    /// An empty list stands in for a kind that no census has listed yet, so callers can count and
    /// loop without a null check.
    /// </summary>
    private static IReadOnlyList<SceneObject> Found(
        Dictionary<TypeOfCharracter, IReadOnlyList<SceneObject>> census, TypeOfCharracter kind) =>
        census.GetValueOrDefault(kind) ?? [];

    private void TakeCensus()
    {
        foreach (var kind in Kinds.Army)
        {
            army[kind.Type] = Scene.FindAllTagged(kind.GoodTag);
            legion[kind.Type] = Scene.FindAllTagged(Tags.Legion(kind.Type));
        }
    }

    private void FormUp()
    {
        var armyColumns = Formation.Columns(ColumnSize, wizard, bowmans, giant, shieldman, swordman);
        // Counted from the fixed rearmost post each time, so the shift does not add up over the
        // cycles: 4 army columns give 0.3 * 4 = 1.2 along X, and fewer columns draw the legion
        // back.
        defensePos_0 = Formation.RearmostPost + new Vector2(RoomPerArmyColumn * armyColumns, 0);
        var places = Formation.Places(ColumnSize, wizardLeg, bowmansLeg, giantLeg, shieldmanLeg, swordmanLeg);
        foreach (var (member, column, row) in places)
        {
            member.Get<UnitBehaviour>()?.defensePos = Formation.Slot(defensePos_0, x, y, offset, ColumnSize, column, row);
        }
    }
}
