namespace Inkmarch.Game.Units;

/// <summary>The physics layers of a battle. Most come in pairs, so that a side's weapons pass through its own.</summary>
public static class Layers
{
    public const int health_manager_good = 8;
    public const int health_manager_Bad = 9;

    /// <summary>Practice targets and spikes, which the missiles of both sides touch.</summary>
    public const int Props = 20;

    /// <summary>The selection rectangle, and the handles by which it picks fighters.</summary>
    public const int Selection = 21;

    /// <summary>The layer of that name, among those that a scene may refer to by name.</summary>
    public static int? Named(string name) => name switch
    {
        nameof(health_manager_good) => health_manager_good,
        nameof(health_manager_Bad) => health_manager_Bad,
        _ => null,
    };

    public static int Health(SubType side) => side == SubType.Good ? health_manager_good : health_manager_Bad;

    public static int BodyParts(SubType side) => side == SubType.Good ? 10 : 11;

    public static int Tower(SubType side) => side == SubType.Good ? 12 : 13;

    /// <summary>Ballistic arrows and the paths predicted for them.</summary>
    public static int Arrows(SubType side) => side == SubType.Good ? 14 : 15;

    public static int StraightArrows(SubType side) => side == SubType.Good ? 16 : 17;

    /// <summary>What hurts a whole unit and never sticks in it: fireballs and a giant's club.</summary>
    public static int Blows(SubType side) => side == SubType.Good ? 18 : 19;
}
