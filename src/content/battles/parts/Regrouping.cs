namespace Inkmarch.Content.Battles;

/// <summary>
/// For a field without an enemy castle to march on: sends an attacker who has no foe to his post. He would otherwise stand
/// where he is, which may be inside his own gate, where no foe is ever found for him.
/// </summary>
public sealed class Regrouping : Component
{
    /// <summary>Longer than it takes to be given the next foe after a kill.</summary>
    private const float PatienceSeconds = 2;

    private float secondsWithoutFoe = PatienceSeconds;

    protected override void OnLateFrame()
    {
        var unit = Owner.Require<UnitBehaviour>();
        secondsWithoutFoe = unit.runTarget.Exists() ? 0 : secondsWithoutFoe + Time.Delta;
        unit.shouldAttack &= secondsWithoutFoe < PatienceSeconds;
    }
}
