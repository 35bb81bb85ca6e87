namespace Inkmarch.Game.Frontend;

/// <summary>Drifts sideways, and turns round every six minutes so that the sky never empties.</summary>
public sealed class Clouds : Component
{
    private const float SecondsEachWay = 360;

    public float speed;
    public float direction = 1;

    protected override void OnStart() => StartRoutine(TurnRound());

    protected override void OnFrame() => Owner.Position += new Vector2(speed * Time.Delta * direction, 0);

    private Routine TurnRound()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsEachWay);
            direction = -direction;
        }
    }
}
