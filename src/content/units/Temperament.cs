namespace Inkmarch.Content.Units;

/// <summary>Gives each hand-to-hand fighter a reach a little beyond his kind's, so that those who share a foe stand apart.</summary>
public sealed class Temperament : Component
{
    private const float LongestLunge = 0.3f;

    /// <summary>A giant's club reaches no further than this beyond his own reach.</summary>
    private const float LongestSwing = 0.16f;

    protected override void OnStart()
    {
        var check = Owner.Require<Allignement_Check>();
        check.distance += Random.Range(0, check.type == TypeOfCharracter.giant ? LongestSwing : LongestLunge);
    }
}
