namespace Inkmarch.Content.Skirmishes;

/// <summary>Builds one side's grid legions, out of units that have a <see cref="Fighter_Controller"/> for a will.</summary>
public sealed class LegionBuilder(Army army, LegionManager manager)
{
    private readonly Dictionary<UnitKind, SceneObject> templates = [];

    /// <summary>A legion of two or more of a kind, who stand on their slots at this place.</summary>
    public void Add(int number, UnitKind kind, int count, Vector2 place)
    {
        var legion = manager.Scene.Create($"Legion {number + 1}", place);
        var formation = legion.Add(new PositionsInLegion { numberOnLine = 1, x = Squares.RankWidth / (count - 1) });
        Squares.Mark(legion.Add(new Legion { sub = army.Side, indexe = number }), manager);

        var template = templates[kind] = templates.GetValueOrDefault(kind) ?? Fighter(kind);
        for (var i = 0; i < count; i++)
        {
            template.Copy(place + new Vector2(i * formation.x, 0), parent: legion);
        }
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
        if (kind.ArmsReach is not null)
        {
            body.Root.Add<Temperament>();
        }

        MakeClickable(body);
        return body.Root;
    }

    private void MakeClickable(UnitBody body)
    {
        var reach = new Rect(-0.28f, -0.42f, 0.56f, body.IsGiant ? 1.1f : 0.78f);
        body.Root.Add(new ColliderBox { Size = reach.Size, Offset = reach.Centre });
        var ring = body.Root.Child("Ring", 0, -Figure.RootHeight).Add(new SpriteView
        {
            Sprite = Artwork.Get("skirmish/halo"),
            Size = new Vector2(0.46f, 0.17f) * (body.IsGiant ? 1.4f : 1),
            DrawLayer = DrawLayer.Ground,
            Order = Squares.RingOrder,
        });
        body.Root.Add(new PickMark { Manager = manager, Ring = ring });
    }

    /// <summary>Rings a fighter in gold while his legion is picked, and in red while a click on him starts a fight.</summary>
    private sealed class PickMark : Component
    {
        public required LegionManager Manager { get; init; }

        public required SpriteView Ring { get; init; }

        protected override void OnLateFrame()
        {
            var (legion, picked) = (Owner.Require<Fighter_Controller>().legion!, Manager.actifLegion);
            var isTarget = picked is { enemyLegion: null } && picked.sub != legion.sub;
            Ring.Enabled = isTarget || picked == legion;
            Ring.Color = isTarget ? Colors.Enemy : Colors.Gold;
        }
    }
}
