/*
 * Wires the purse, the mines, the training queue and the tray of buttons to one another. A click
 * on a unit's tile starts two things side by side, the charging bar and the queued unit, and its
 * cancel button takes back both and refunds the price. The constructor's order matters, since
 * AddTile reads Queue, bars and tray.
 */
namespace Inkmarch.Content.Battles;

/// <summary>The player's side of a mine battle: two mines, the purse, and the tray that queues units and buys haste.</summary>
public sealed class MineEconomy
{
    public const string HasteButton = "Haste";
    public const int HastePrice = 6;

    /// <summary>
    /// The purse's limit is twice this, 8 miners, so the 2 there must match the number of mines
    /// that Mines places.
    /// </summary>
    private const int MinersPerMine = 4;

    private readonly ChargingButton bars;
    private readonly SceneObject tray;

    public MineEconomy(BattleScene battle, int crystals, int mineYield, IReadOnlyList<TypeOfCharracter> roster)
    {
        (Purse, var income) = battle.Hud.CrystalPurse(crystals, minerLimit: 2 * MinersPerMine);
        var office = battle.Scene.Create("Production");
        (Purse.prodTxt, Purse.mines) = (income, Mines.Add(battle, SubType.Good, mineYield));
        office.Add(Purse);
        Purse.mines.ForEach(mine => (mine.resourcesManager, mine.limit) = (Purse, MinersPerMine));

        battle.Commander.spawner = Queue = office.Add(new Spawner_2_0
        {
            resources = Purse,
            initialPoses = Purse.mines,
            spawnPos = Field.At(SubType.Good, Field.GateX, Field.MiddleLane),
        }.WithPrices());
        bars = office.Add(new ChargingButton { spawner = Queue, resources = Purse });

        // The extra place is for haste: six kinds take places 0 to 5, and haste takes 6.
        tray = battle.Hud.Tray("Units", roster.Count + 1);
        // ToDictionary throws if the roster names a kind twice.
        Buttons = roster.Select((kind, place) => (kind, AddTile(battle, kind, place))).ToDictionary();
        Haste = AddHaste(roster.Count);
    }

    public ResourcesManager Purse { get; }

    public Spawner_2_0 Queue { get; }

    /// <summary>Each is named after its kind.</summary>
    public IReadOnlyDictionary<TypeOfCharracter, Button> Buttons { get; }

    public Button Haste { get; }

    private Button AddTile(BattleScene battle, TypeOfCharracter kind, int place)
    {
        var (template, price) = (battle.Player.Of(kind), Queue.PriceOf(kind));
        var (tile, bar) = tray.CrystalTile(
            UnitKind.Of(kind).Name, battle.PortraitOf(kind), price, place, Purse, () => Queue.HasRoomFor(template));

        var cancel = tile.RoundButton("Cancel", Icons.Close, -28, 42, 30, Tone.Red).OnClick(() =>
        {
            Queue.CancelSpawn(template);
            bars.RemoveImage(bar);
            Queue.GetMoneyBack(price);
        });
        var queued = cancel.Owner.Badge("", 58, 0);
        // The queue's counters follow CounterOrder, not the tray's order; a kind missing there
        // would give -1, which is no valid index.
        var slot = Spawner_2_0.CounterOrder.IndexOf(kind);
        (Queue.count[slot], Queue.cancels[slot]) = (queued, cancel.Owner);
        cancel.Owner.Active = false;

        // The bar is charged exactly when the queue will take the unit, so that the two never get out of step.
        return tile.Clickable().OnClick(() =>
        {
            // A full queue is passed on as a price beyond any purse.
            bars.SetPrice(Queue.HasRoomFor(template) ? price : int.MaxValue);
            // The speed is the inverse of the training time: 8 seconds give 0.125.
            bars.SetChargingSpeed(1 / UnitKind.Of(kind).Row.TrainingSeconds);
            bars.Charge(bar);
            Queue.SpawnFighter(template);
        });
    }

    private Button AddHaste(int place)
    {
        (var haste, Queue.accelerate) = tray.HasteTile(place, Purse, () => Queue.timeToAccelerate == 0);
        return haste.OnClick(() => Queue.Accelerate(HastePrice));
    }
}
