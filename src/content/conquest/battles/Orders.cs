namespace Inkmarch.Content.Conquest;

/// <summary>
/// The player's two orders. Defend switches the post controllers on and Attack off. An organised advance, once begun,
/// keeps its shieldmen and bowmen to the end, so the orders move the rest of the army.
/// </summary>
public sealed class Orders(SceneObject formation, Attackordefend horn) : Component
{
    private const int MarkedColumns = 6;

    /// <summary>
    /// Defenders leave their posts while a foe is behind this line, or they would stand by as he fells the tower.
    /// </summary>
    private const float GateLine = -5.6f;

    private SceneObject? advance;

    public bool IsAdvancing => advance is { Active: true };

    public bool IsAttacking => horn.attack;

    private string Stance =>
        IsAttacking ? "Attacking" : IsAdvancing ? "Advancing" : formation.Active ? "Defending" : "To the gate!";

    public static Orders Add(ConquestBattle battle, SceneObject[] posts)
    {
        var scripts = battle.Scene.Create("Orders");
        scripts.Add<ScroptsManager>();
        scripts.Add<Execute>();
        scripts.Add<DyeOrWalk>();
        scripts.Add<SoundSource>();
        var horn = scripts.Add(new Attackordefend { hornSound = Sfx.Horn, defend = true });
        var orders = scripts.Add(new Orders(Posts.Controllers(battle.Scene, SubType.Good, posts), horn));
        if (battle.Level.Has(Twist.Advance))
        {
            orders.OpenWithAdvance(battle.Player);
        }

        StanceButtons.Build(battle.Hud, orders.Give, () => orders.Stance);
        return orders;
    }

    public void Give(bool attack)
    {
        horn.SetAttack(attack);
        horn.SetDefend(!attack);
    }

    protected override void OnFrame() =>
        formation.Active = !IsAttacking && !Scene.FoesOf(SubType.Good).Any(static foe => foe.Position.X < GateLine);

    private void OpenWithAdvance(Host host)
    {
        advance = Scene.Create("Organised advance");
        SceneObject[] markers = [.. Enumerable.Range(0, MarkedColumns * LineUp.ColumnSize)
            .Select(i => advance.Child("Row", 0, Posts.LaneOf(RowOf(i), LineUp.ColumnSize)))];
        advance.Add<ScroptsManager>();
        advance.Add(new Organisedattackshield { positions = markers });
        advance.Add(new Organisedattackbow { positions = markers });
        advance.Add(new Isanyonemoving { Enabled = false, fieldEnd = Keep.GateX });
        horn.SetorganisedAttack(true);

        // The advance has the say over its kinds' feet from now on.
        formation.Require<Defendinposition>().Enabled = false;
        formation.Require<Gshieldmandefence>().Enabled = false;
        Muster(host.Of(Rank.Shieldman), count: 3, x: -4);
        Muster(host.Of(Rank.Bowman), count: 4, x: -4.8f);

        // Every other row first, so that a small block still spans the field.
        static int RowOf(int i) => ((2 * i) + (i % LineUp.ColumnSize < LineUp.ColumnSize / 2 ? 1 : 0)) % LineUp.ColumnSize;

        void Muster(SceneObject template, int count, float x)
        {
            for (var i = 0; i < count; i++)
            {
                template.Copy(markers[i].Position with { X = x });
            }
        }
    }
}
