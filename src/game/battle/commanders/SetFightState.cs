/*
 * The stance buttons set the attack flag, and a repeating round of orders takes a census, passes
 * the flag to the army and renews the posts. A foe that comes too close makes the army fight even
 * while the flag is off. Selected or customized fighters are left out of these rounds, so orders
 * given to them alone are not overwritten.
 */
namespace Inkmarch.Game.Battle;

/// <summary>The player's commander: turns the stance buttons into orders, and defends the castle unasked.</summary>
public sealed class SetFightState : Commander
{
    public required Selection_Order_Manager selcMan;

    /// <summary>The caption of the defend button, and the mark it wears while another press would retreat.</summary>
    public Label? defenceSate;
    public Image? retreat;
    public Spawner_2_0? spawner;
    /// <summary>
    /// Read by Ai: while this is set, an enemy that can defend attacks when it scores as the weaker
    /// side, instead of holding.
    /// </summary>
    public bool enemyCustomAttack;

    private ResourcesManager? em;
    private FightTimer? timer;
    private Tra? tracker;

    public override SubType Side => SubType.Good;

    public override void SetState()
    {
        TakeCensus();
        if (!tooClose)
        {
            OrderArmy(attack);
        }
        else if (em is { retreating: false })
        {
            // During a retreat no order is given here, so units keep the last one they had.
            OrderArmy(true);
        }

        FormUp();
    }

    /// <summary>A press of Attack (true) or Defend. It goes to the selected fighters alone if there are any.</summary>
    public void SetAttack(bool value)
    {
        if (selcMan.selectedFighters.Count > 0)
        {
            OrderSelected(value);
            selcMan.Order();
            return;
        }

        selcMan.ResteOrders();
        // Defend pressed while already defending, with the posts not drawn back, means retreat.
        // Pressed again, it finds defx at maxDefX and returns to a plain defence.
        if (!attack && !value && defx == 0)
        {
            Retreat();
            return;
        }

        ShowRetreatOffer(!value);
        em?.retreating = false;
        attack = value;
        spawner?.Defend();
        SetRetreating(false);
        // The cast drops the fraction, so 12.9 is recorded as 12. Retreats and orders to selected
        // fighters return earlier and add no entry.
        tracker?.action.Add(new Actions((int)(timer?.timer ?? 0)));
    }

    public void Retreat()
    {
        ShowRetreatOffer(false);
        em?.retreating = true;
        attack = false;
        SetRetreating(true);
        spawner?.Retreat();
    }

    public void TutorialAttack() => attack = true;

    public void Test()
    {
        if (Input.KeyPressed(Key.Return))
        {
            attack = !attack;
        }
    }

    protected override void OnStart()
    {
        tracker = Scene.Find<Tra>();
        timer = Scene.Find<FightTimer>();
        em = Scene.Find<ResourcesManager>();
        Every(CycleSeconds, SetState);
        PostWallBowmen();
        Every(CycleSeconds, PopulateYenemiesList);
    }

    protected override void OnFrame() => Test();

    protected override bool FollowsArmy(UnitBehaviour unit) =>
        base.FollowsArmy(unit) && !unit.custumized && !selcMan.Holds(unit.Owner.GetInChildren<FighterSelection>());

    private void OrderSelected(bool value)
    {
        // A fighter may die while selected, so the dead are passed over.
        foreach (var fighter in selcMan.selectedFighters.Where(fighter => fighter.Exists()))
        {
            // The selection sits on the unit's object or below it, hence the search upwards.
            fighter.Owner.GetInParents<UnitBehaviour>()?.shouldAttack = value;
        }
    }

    /// <summary>
    /// The caption names what the next press of Defend will do.
    /// </summary>
    private void ShowRetreatOffer(bool offered)
    {
        retreat?.Owner.Active = offered;
        defenceSate?.Text = offered ? "Retreat" : "Defend";
    }
}
