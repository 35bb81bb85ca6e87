namespace Inkmarch.Content.Conquest;

/// <summary>A side's catapults. They wait by their own tower, or roll up until the other is within their throw.</summary>
public sealed class Siege(SiegeEngine template, SlotLine line, float range) : Component
{
    public const int Price = 10;

    /// <summary>One for each lane in which a stone meets a gate.</summary>
    private const int Slots = 3;
    private const float HomeX = -5.75f, FarSlotY = -4.15f, SlotDepth = 0.4f;

    /// <summary>How much nearer than its range the first one stands, so that the last one reaches too.</summary>
    private const float Margin = 0.7f;

    /// <summary>They hurry in from off the field, and then keep behind the soldiers.</summary>
    private const float ArrivingPace = 2, FieldPace = 0.45f;
    private const float Enlargement = 1.3f;

    public SceneObject Template => template.Owner;

    public bool IsFull => line.catapults.Length >= Slots;

    public required Func<bool> Besieges { get; init; }

    public static Siege Add(Scene scene, SubType side, int level, Func<bool> besieges)
    {
        float health = ConquestStats.Of(Upgradable.Catapult).Second(level);
        var engine = Catapults.Template(scene, side, level, toughness: health / UnitStats.Catapult.Health.At(level));
        var body = engine.Owner.GetInChildren<HealthManager>()!.Owner;
        Host.AddHealth(body, engine.Owner, side, health);

        // It grows to the size of Conquest's soldiers, but throws from the point that its aim is made for.
        body.Scale *= Enlargement;
        engine.shootPoint.LocalPosition /= Enlargement;

        var line = Catapults.Line(engine, new Vector2(HomeX, FarSlotY));
        (line.fX, line.fY) = (0.15f, SlotDepth);
        return line.Owner.Add(new Siege(engine, line, SiegeEngine.BaseRange + level) { Besieges = besieges });
    }

    protected override void OnFrame()
    {
        line.pos1.X = Besieges() ? Keep.GateX - range + Margin : HomeX;
        foreach (var catapult in line.catapults)
        {
            catapult.IfExists()?.Require<Centralespeed>().speed = MathF.Abs(catapult.Position.X) > Keep.GateX
                ? ArrivingPace
                : FieldPace;
        }
    }
}
