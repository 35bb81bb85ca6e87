namespace Inkmarch.Game.Battle;

/// <summary>Knows which fighters are picked and which hold an order of their own, and shows the buttons for the picked.</summary>
public sealed class Selection_Order_Manager : Component
{
    private const float UnselectButtonSeconds = 1;
    private const float OrderButtonsSeconds = 0.5f;

    public SceneObject? unselect;
    public List<SceneObject> ordersUI = [];
    public List<FighterSelection> selectedFighters = [], orderedFighters = [];

    /// <summary>The fighter is left out of orders to the whole army.</summary>
    public bool Holds(FighterSelection? fighter) =>
        fighter is not null && (selectedFighters.Contains(fighter) || orderedFighters.Contains(fighter));

    /// <summary>The picked fighters have been given their order, and keep it from now on.</summary>
    public void Order()
    {
        orderedFighters.AddRange(selectedFighters);
        selectedFighters.Clear();
        SetFihtersStars();
    }

    public void ResteOrders()
    {
        orderedFighters.Clear();
        UnselectAll();
    }

    public void UnselectAll()
    {
        foreach (var fighter in selectedFighters.Where(fighter => fighter.Exists()).ToList())
        {
            fighter.Unselect();
        }

        selectedFighters.Clear();
        ShowOrderButtons();
        ShowUnselectButton();
    }

    public void SetFihtersStars()
    {
        Stamp(selectedFighters, SelectionState.selected);
        Stamp(orderedFighters, SelectionState.ordered);
    }

    protected override void OnStart()
    {
        Every(UnselectButtonSeconds, ShowUnselectButton);
        Every(OrderButtonsSeconds, ShowOrderButtons);
    }

    private static void Stamp(List<FighterSelection> fighters, SelectionState state)
    {
        foreach (var fighter in fighters.Where(fighter => fighter.Exists()))
        {
            fighter.state = state;
            fighter.SetStar();
        }
    }

    private void ShowUnselectButton() => unselect?.Active = selectedFighters.Count > 0;

    private void ShowOrderButtons() => ordersUI.ForEach(button => button.Active = selectedFighters.Count > 0);
}
