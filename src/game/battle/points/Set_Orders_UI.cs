namespace Inkmarch.Game.Battle;

/// <summary>A capture point's order buttons: one set for each owner that it can have.</summary>
public sealed class Set_Orders_UI : Component
{
    private static readonly ImmutableArray<State> ShownFor = [State.owned, State.free, State.enemy];

    public State state;

    /// <summary>The sets for a point that is owned, free, and the enemy's.</summary>
    public SceneObject[] orders = [];

    public void SetState(State state)
    {
        this.state = state;
        for (var i = 0; i < orders.Length; i++)
        {
            orders[i].Active = ShownFor[i] == state;
        }
    }
}
