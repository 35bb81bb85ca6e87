namespace Inkmarch.Content.Skirmishes;

/// <summary>Builds one side's grid legions, out of units that have a <see cref="Fighter_Controller"/> for a will.</summary>
public sealed class LegionBuilder(Army army, LegionManager manager)
{
    private const int PerColumn = 2;
    private const float ColumnStep = 0.17f, RowStep = -0.3f;

    private readonly Dictionary<TypeOfCharracter, SceneObject> templates = [];

    /// <summary>A legion whose fighters stand on their slots at this place.</summary>
    public void Add(int number, IEnumerable<TypeOfCharracter> kinds, Vector2 place)
    {
        var legion = manager.Scene.Create($"Legion {number + 1}", place);
        var formation = legion.Add(new PositionsInLegion { numberOnLine = PerColumn, x = ColumnStep * army.Side.Forward(), y = RowStep });
        legion.Add(new Legion { sub = army.Side, indexe = number });
        foreach (var kind in kinds)
        {
            (templates.GetValueOrDefault(kind) ?? (templates[kind] = Fighter(UnitKind.Of(kind)))).Copy(legion);
        }

        formation.FormUp();
        formation.fighters.ForEach(fighter => fighter.Owner.Position = fighter.defencePos);
    }

    private SceneObject Fighter(UnitKind kind)
    {
        var body = army.Body(kind);
        var fighter = body.Root.Add(new Fighter_Controller
        {
            type = kind.Type,
            enemyManager = body.Holder.Require<Score_2_0>(),
            check = body.Check,
            sManager = body.Speeds,
            controller = body.Controller,
            right = army.Side == SubType.Good,
        });
        body.Root.Require<Dammage_Mannager>().legionnaire = true;
        body.Root.Add(new Legionnaire
        {
            fighter = fighter,
            sheet = body.Sheet,
            death = body.Corpse,
            fireball = kind == UnitKind.Wizard ? Missiles.Fireball(manager.Scene, army.Side) : null,
        });

        // Nothing of his would carry him through a throw.
        body.Health!.CanFly = false;
        body.Root.Add<Temperament>();
        MakeClickable(body);
        return body.Root;
    }

    private void MakeClickable(UnitBody body)
    {
        var height = body.IsGiant ? 1.1f : 0.75f;
        var handle = body.Root.Add(new ColliderBox { Size = new Vector2(0.5f, height), Offset = new Vector2(0, 0.06f + (body.IsGiant ? 0.15f : 0)) });
        var ring = body.Root.Child("Ring", 0, -Figure.RootHeight).Add(new SpriteView
        {
            Sprite = Artwork.Get("skirmish/halo"),
            Size = new Vector2(0.46f, 0.17f) * (body.IsGiant ? 1.4f : 1),
            SortingLayer = SortingLayer.Ground,
            Order = 503,
        });
        body.Root.Add(new PickMark { Manager = manager, Handle = handle, Ring = ring });
    }

    /// <summary>Rings a fighter in gold while his legion is picked, and in red while a click on him would start a fight.</summary>
    private sealed class PickMark : Component
    {
        public required LegionManager Manager { get; init; }

        public required ColliderBox Handle { get; init; }

        public required SpriteView Ring { get; init; }

        protected override void OnLateFrame()
        {
            var (legion, picked) = (Owner.Require<Fighter_Controller>().legion!, Manager.actifLegion);
            var isTarget = picked is not null && picked.sub != legion.sub;
            Ring.Enabled = isTarget || picked == legion;
            Ring.Color = isTarget ? Colors.Enemy : Colors.Gold;

            // In a melee, a click that is meant for the foe must not land on a friend who takes no more orders.
            Handle.Enabled = isTarget || legion.enemyLegion is null;
        }
    }
}
