/*
 * Builds the screen pieces for the capture points and wires them to the rules. Add gives each
 * point in the manager's list a sign and a tile, then adds one line for the picked fighters. The
 * updaters read points, captains and selection afresh each frame, so a change of owner or garrison
 * needs no call to this class. Fields that the rules use, such as state_Txt, orderUI, icons and
 * ordersUI, are filled here. Each point must already carry its PointCaptain and its Flag.
 */
namespace Inkmarch.Content.Skirmishes;

/// <summary>The capture points on the screen: a sign with orders over each, a row of tiles, and a line for the picked.</summary>
public static class PointControls
{
    public const string PickButton = "Pick all";

    private const float RowX = 398;
    private const int MarkerSpeed = 10;

    /// <summary>A sign stands this far above its point in the world, and its parts further up in pixels.</summary>
    private const float SignHeight = 0.62f, LabelY = 20, OrderY = 66;

    public static void Add(BattleScene battle, Crystals_Manager manager, FighterPicking picking)
    {
        var (points, selection) = (manager.initialPoses, battle.Commander.selcMan);
        picking.Select.Owner.LocalPosition = new Vector2(88, -309);
        var signs = battle.Hud.Child("Signs");
        signs.MoveAmongSiblings(0);
        points.ForEach(point => AddSign(signs, battle.Camera, point, selection));
        AddRow(battle.Hud, manager);
        AddPickedLine(battle.Hud, selection, picking.Box);

        var held = battle.Hud.Goal("Points held", Icons.Flag, () => points.Count(point => point.state == State.owned));
        // Flips X alone, which moves the goal to the other side of its parent's middle at the same
        // height.
        held.LocalPosition *= new Vector2(-1, 1);
    }

    private static void AddSign(SceneObject signs, Camera camera, Crystal_Legion point, Selection_Order_Manager selection)
    {
        var sign = signs.Child(point.Owner.Name);
        sign.Add(new Pinned { Camera = camera, Place = point.Owner.Position + new Vector2(0, SignHeight) });
        var rim = sign.Pill(0, LabelY, 94, 42).Tinted(Colors.Gold).Owner;
        var plate = sign.Pill(0, LabelY, 82, 30).Tinted(Colors.Ink).Owner;
        point.state_Txt = plate.Heading("", 0, 0, 21);

        // The rules write in pure green or red, which glares: the sign shows the same word in a paler shade.
        point.state_Txt.Enabled = false;
        var word = plate.Heading("", 0, 0, 21);
        // The hidden text stays the source: its word is copied each frame, with its colour taken
        // 0.45 of the way to paper.
        word.Owner.Add(new EveryFrame(() =>
            (word.Text, word.Color) = (point.state_Txt.Text, point.state_Txt.Color.Toward(Colors.Paper, 0.45f))));

        var (owned, free, enemy) = (sign.Child("Owned"), sign.Child("Free"), sign.Child("Enemy"));
        point.orderUI = sign.Add(new Set_Orders_UI { orders = [owned, free, enemy] });
        point.orderUI.SetState(point.state);

        var captain = point.Owner.Require<PointCaptain>();
        // ToList finishes the lazy query before the first Selection call, so what that call
        // changes cannot disturb the walk over the garrison.
        var pick = sign.Button(PickButton, 0, OrderY, 132, 44, Tone.Dark, Icons.Star)
            .OnClick(() => Pickable(captain).ToList().ForEach(fighter => fighter.Selection()));
        // All three buttons make the same call on the point and differ only in caption and tone.
        // Each sits in its own state's set, and the sets are what orderUI is given to choose from.
        Button[] sends = [Send(owned, "Move here", Tone.Blue), Send(free, "Occupy", Tone.Green), Send(enemy, "Attack", Tone.Red)];
        sign.Add(new EveryFrame(() =>
        {
            // A contended point counts before the current one. A fighter of point 1 who contends
            // point 3 therefore brings up the send button on point 1, to call him back, but not on
            // point 3.
            var anyPicked = selection.selectedFighters
                .Exists(fighter => fighter.Exists() && (fighter.contendedLegion ?? fighter.currentLegion) != point);
            rim.Active = point.manager.Chosen == point;
            pick.Owner.Active = Pickable(captain).Any();
            // Toggles the buttons themselves and leaves their sets to orderUI. With the pick
            // button shown they stand at 66 + 48 = 114; without it they drop into its place at 66.
            foreach (var send in sends)
            {
                (send.Owner.Active, send.Owner.LocalPosition) =
                    (anyPicked, new Vector2(0, OrderY + (pick.Owner.Active ? 48 : 0)));
            }
        }));

        Button Send(SceneObject set, string caption, Tone tone) =>
            set.Button(caption, 0, OrderY, 132, 44, tone).OnClick(point.OnPointerReleased);
    }

    /// <summary>
    /// The pattern fails on null too, so units without a FighterSelection drop out here despite the
    /// null-forgiving mark. Fighters already selected are left out, which hides the pick button
    /// once nobody remains to pick.
    /// </summary>
    private static IEnumerable<FighterSelection> Pickable(PointCaptain captain) => captain.Everybody
        .Select(unit => unit.GetInChildren<FighterSelection>()!)
        .Where(fighter => fighter is { star: not null, state: not SelectionState.selected });

    private static void AddRow(SceneObject hud, Crystals_Manager manager)
    {
        var row = hud.Tray("Points", manager.initialPoses.Count);
        row.LocalPosition = row.LocalPosition with { X = RowX };
        // Keeps icons in the order of initialPoses, so one index serves both. The marker starts on
        // icons[0], so the icons must be made first and the list must hold at least one point.
        manager.icons = [.. manager.initialPoses.Select(point => AddTile(row, point))];
        manager.indexer = row.Child("Marker", manager.icons[0].LocalPosition.X, Crystals_Manager.MarkerY);
        manager.indexer.Icon(Icons.Down, 0, -12, 34).Tinted(Colors.Gold).Owner.Add(new Wobble { Bob = new Vector2(0, 3) });
        manager.speed = MarkerSpeed;
    }

    private static SceneObject AddTile(SceneObject row, Crystal_Legion point)
    {
        var x = UnitTiles.PlaceOn(row, point.indexe);
        var tile = row.Tile($"Flag {point.indexe + 1}", x, 0, UnitTiles.Width, UnitTiles.Height);
        tile.Picture(Artwork.Get("castle/flagpole"), -24, 2, 11, 76);
        var cloth = tile.Picture(Artwork.Get("skirmish/cloth"), 4, 17, 54, 33);
        tile.Picture(Artwork.Get("skirmish/cloth-trim"), 4, 17, 54, 33);
        var count = tile.PriceTag(Icons.Sword, 0, 12, -29, 52);
        var alarm = tile.Icon(Icons.Swords, -22, -26, 36).Owner;
        alarm.Add(new Wobble { Pulse = 0.15f, Period = 0.5f });

        var captain = point.Owner.Require<PointCaptain>();
        tile.Add(new EveryFrame(() =>
        {
            cloth.Color = point.OwnerColor;
            // Without a holder the count is of the player's fighters. The captain's lists include
            // contenders as well as the garrison at home, and miners are taken out here.
            count.Show(captain.Of(point.Holder ?? SubType.Good).Count(unit => unit.fighterType != TypeOfCharracter.miner));
            alarm.Active = captain.IsContested;
        }));
        return tile.Clickable().OnClick(point.Owner.GetInChildren<Flag>()!.Focus).Owner;
    }

    private static void AddPickedLine(SceneObject hud, Selection_Order_Manager selection, SelectionBox box)
    {
        // Two switches need two objects: the selection box hides the holder, while the line inside
        // is handed to the selection manager as its ordersUI. The updater hangs on hud, not on the
        // holder that it turns off.
        var holder = hud.Child("Picked");
        hud.Add(new EveryFrame(() => holder.Active = !box.selecting));
        var line = holder.Panel("Picked fighters", 0, 272, 420, 44);
        line.Icon(Icons.Star, -182, 0, 26);
        var text = line.Text("", -160, 0, 19).Left();
        // The list can still hold fighters who no longer exist, so only living ones are counted.
        line.Add(new EveryFrame(() =>
            text.Text = $"{selection.selectedFighters.Count(each => each.Exists())} picked: click a point to send them"));
        selection.ordersUI = [line];
        selection.unselect = line.RoundButton("Unselect", Icons.Close, 208, 0, 44, Tone.Red).OnClick(selection.UnselectAll).Owner;
    }

    /// <summary>Keeps a piece of the screen over a place in the world, at the same size in both views.</summary>
    private sealed class Pinned : Component
    {
        public required Camera Camera { get; init; }

        public Vector2 Place { get; init; }

        protected override void OnLateFrame() => Owner.Position = Camera.WorldToScreen(Place);
    }
}
