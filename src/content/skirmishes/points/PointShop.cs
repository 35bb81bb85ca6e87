namespace Inkmarch.Content.Skirmishes;

/// <summary>The player's purse in the capture-point battle, and the tray that buys onto the chosen point.</summary>
public sealed class PointShop
{
    private const int FirstCrystals = 10;

    private readonly Image hasteDial;

    public PointShop(BattleScene battle)
    {
        var (stock, income) = battle.Hud.CrystalPurse(FirstCrystals, CapturePoint.MinerLimit);
        var office = battle.Scene.Create("Crystals");
        Manager = office.Add(new Crystals_Manager { resources = office.Add(stock), prodTxt = income }.WithPrices());

        var tray = battle.Hud.Tray("Units", CrystalPlan.AllUnits.Length + 1);
        foreach (var (place, kind) in CrystalPlan.AllUnits.Index())
        {
            var template = battle.Player.Of(kind);
            var (tile, _) = tray.CrystalTile(UnitKind.Of(kind).Name, battle.PortraitOf(kind), Manager.PriceOf(kind), place,
                Manager.resources, () => IsOwned && Manager.HasRoomFor(template));
            tile.Clickable().OnClick(() => Manager.SpawnFighter(template));
        }

        (var haste, hasteDial) = tray.HasteTile(
            CrystalPlan.AllUnits.Length, Manager.resources, () => IsOwned && Manager.Chosen.timeToAccelerate == 0);
        haste.OnClick(() => Manager.Accelerate(MineEconomy.HastePrice));

        // It also keeps the player from paying to hasten the enemy's miners.
        var shutter = tray.Rounded(0, 0, tray.Require<Image>().Size.X - 10, UnitTiles.Height + 10).Tinted(Colors.Dim);
        shutter.BlocksPointer = true;
        shutter.Owner.Heading("Choose a point of your own to buy there", 0, 4, 26);
        tray.Add(new EveryFrame(() => shutter.Owner.Active = !IsOwned));
    }

    public Crystals_Manager Manager { get; }

    private bool IsOwned => Manager.Chosen.state == State.owned;

    /// <summary>Each point has a dial of its own on the haste tile, which shows while the point is chosen.</summary>
    public void AddHasteDial(Crystal_Legion point)
    {
        var tile = hasteDial.Owner.Parent!;
        var holder = tile.Child("Dial");
        holder.MoveAmongSiblings(1);
        point.accelerate = hasteDial.Owner.Copy(holder).Require<Image>();
        tile.Add(new EveryFrame(() => holder.Active = Manager.Chosen == point));
    }
}
