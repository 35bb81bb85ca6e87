/*
 * Lets the player drag a box over fighters and command only those. The Select button switches the
 * SelectionBox on, and its trigger meets the colliders that MakePickable puts on the unit
 * templates. The commander's selection manager holds the picked fighters, and the hint and the
 * orders panel read that shared list every frame. An order goes out through StanceButtons and then
 * clears the selection.
 */
namespace Inkmarch.Content.Battles;

/// <summary>The Select button, its rectangle, and the orders for the fighters that it picked.</summary>
public sealed record FighterPicking(Button Select, SelectionBox Box)
{
    public static FighterPicking Add(BattleScene battle)
    {
        var picking = WithoutOrders(battle);
        AddOrders(battle.Hud, battle.Commander);
        return picking;
    }

    /// <summary>For a battle that has orders of its own.</summary>
    public static FighterPicking WithoutOrders(BattleScene battle)
    {
        var hud = battle.Hud;
        // Selection colliders meet only one another, so the box picks no other bodies and the
        // handles do not disturb the fight.
        battle.Scene.Game.Physics.TouchOnly(Layers.Selection, Layers.Selection);
        foreach (var fighter in battle.Player.Fighters)
        {
            MakePickable(fighter);
        }

        var box = AddRectangle(battle.Scene, hud);
        var select = hud.BlankButton("Select", 270, -309, 76, 72, Tone.Dark).OnClick(() => box.SetSelecting(true));
        select.Owner.Icon(Artwork.Get("battle/select"), 0, 10, 34);
        select.Owner.Heading("Select", 0, -19, 17);

        var hint = hud.Panel("Selection hint", 0, 236, 340, 44);
        // The hint lies over the field, so it must let the pointer through or a drag could not
        // start on it.
        hint.Require<Image>().BlocksPointer = false;
        hint.Text("Drag a box over your fighters", 0, 0, 19);
        hud.Add(new EveryFrame(() => hint.Active = box.selecting && battle.Commander.selcMan.selectedFighters.Count == 0));
        return new FighterPicking(select, box);
    }

    /// <summary>Gives a unit's template the collider that the rectangle meets, and the star it wears while picked.</summary>
    public static FighterSelection MakePickable(SceneObject fighter)
    {
        var height = fighter.Get<Giant>() is null ? 0.62f : 1.1f;
        var handle = fighter.Child("Selection");
        handle.Layer = Layers.Selection;
        // The box is centred on the fighter and starts HipHeight below the handle, so its top is
        // at height minus HipHeight. The star hangs at height minus 0.04: 0.58 for most units and
        // 1.06 for a giant.
        var body = new Rect(-0.13f, -Field.HipHeight, 0.26f, height);
        handle.Add(new ColliderBox { Size = body.Size, Offset = body.Centre });

        var star = handle.Child("Star", 0, height - 0.04f);
        star.Add(new SpriteView { Sprite = Icons.Star, Size = new Vector2(0.19f), DrawLayer = DrawLayer.Effects });
        star.Add(new Wobble { Bob = new Vector2(0, 0.02f) });
        star.Active = false;
        return handle.Add(new FighterSelection
        {
            star = star,
            controller = fighter.GetInChildren<General_Animator_Controller>(),
            selectedSFX = Sfx.Selected,
        });
    }

    private static SelectionBox AddRectangle(Scene scene, SceneObject hud)
    {
        var frame = hud.Picture(Artwork.Get("battle/selection-frame"), 0, 0, 0, 0, "Selection rectangle");
        frame.Border = 6;
        frame.Owner.MoveAmongSiblings(0);

        var trigger = scene.Create("Selection trigger");
        trigger.Layer = Layers.Selection;
        trigger.Add<ColliderBox>();
        return trigger.Add(new SelectionBox { selectionBox = frame });
    }

    private static void AddOrders(SceneObject hud, SetFightState commander)
    {
        var selection = commander.selcMan;
        var orders = hud.Panel("Orders", 0, 226, 500, 72);
        orders.Add(new PopIn());
        orders.Icon(Icons.Star, -218, 0, 30);
        var count = orders.Heading("", -196, 0, 26).Left().Within(116);
        // A picked fighter can be gone while the list still holds it, so only those that exist are
        // counted.
        orders.Add(new EveryFrame(() => count.Text = $"{selection.selectedFighters.Count(fighter => fighter.Exists())} picked"));
        orders.Button("Hold", -4, 0, 130, 50).OnClick(() => GiveOrder(attack: false));
        orders.Button("Charge", 140, 0, 140, 50, Tone.Red).OnClick(() => GiveOrder(attack: true));
        selection.ordersUI = [orders];
        selection.unselect = orders.RoundButton("Unselect", Icons.Close, 246, 0, 46).OnClick(selection.UnselectAll).Owner;

        // Closed at once, or a second click would reach the whole army.
        void GiveOrder(bool attack)
        {
            StanceButtons.Order(commander, attack);
            selection.UnselectAll();
        }
    }
}
