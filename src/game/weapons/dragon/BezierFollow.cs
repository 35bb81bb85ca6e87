namespace Inkmarch.Game.Weapons;

/// <summary>Carries its object round and round a chain of curves, three times as fast in the insane mode.</summary>
public sealed class BezierFollow : Component
{
    private const float InsaneHaste = 3;

    public Route[] routes = [];
    public int routeToGo;
    public float tParam;

    /// <summary>Curves a second.</summary>
    public float speedModifier;

    private float speedFact;

    protected override void OnStart() => speedFact = Preferences.InNormalMode() ? 1 : InsaneHaste;

    protected override void OnFrame()
    {
        if (routes.Length == 0)
        {
            return;
        }

        tParam += Time.Delta * speedModifier * speedFact;
        Owner.Position = routes[routeToGo].PointAt(tParam);
        if (tParam >= 1)
        {
            (routeToGo, tParam) = ((routeToGo + 1) % routes.Length, 0);
        }
    }
}
