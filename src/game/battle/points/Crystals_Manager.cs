namespace Inkmarch.Game.Battle;

/// <summary>The player's side of a capture-point battle: which point is chosen, and what is bought onto it.</summary>
public sealed class Crystals_Manager : Recruiter
{
    public const float MarkerY = 80;

    private const float LabelSeconds = 1;

    /// <summary>All capture points, and which of them is chosen.</summary>
    public List<Crystal_Legion> initialPoses = [];
    public int indexe;

    /// <summary>An icon for each point, and the marker that slides to the chosen one at its speed.</summary>
    public SceneObject[] icons = [];
    public SceneObject? indexer;
    public int speed;

    public int TotalProd;
    public Label? prodTxt;

    public Crystal_Legion Chosen => initialPoses[indexe];

    public void SetIndexerPos(int indexe)
    {
        this.indexe = indexe;
        ShowMiners();
    }

    public bool HasRoomFor(SceneObject template) => !IsMiner(template) || Chosen.miners.Count < Chosen.limit;

    public void SpawnFighter(SceneObject template)
    {
        if (Chosen.state == State.owned && Buy(template, HasRoomFor(template)))
        {
            Chosen.Enlist(template);
            ShowMiners();
        }
    }

    public void Accelerate(int cost) => BuyHaste(cost, ref Chosen.timeToAccelerate, Chosen.miners);

    protected override void OnStart() => Every(LabelSeconds, ShowPoints);

    protected override void OnFrame()
    {
        if (indexer is not null)
        {
            var goal = new Vector2(icons[indexe].LocalPosition.X, MarkerY);
            indexer.LocalPosition = Motion.Approach(indexer.LocalPosition, goal, Time.Delta * speed);
        }
    }

    private void ShowPoints()
    {
        foreach (var point in initialPoses)
        {
            point.state_Txt?.Color = point.OwnerColor;
            point.state_Txt?.Text = point.state switch { State.owned => "Owned", State.enemy => "Enemy", _ => "Free" };
        }

        var held = initialPoses.Where(point => point.state == State.owned);
        TotalProd = ResourcesManager.PaymentsPerMinute * held.Sum(point => point.GlobalProd());
        prodTxt?.Text = $"{TotalProd}/min";
        ShowMiners();
    }

    private void ShowMiners() => resources.miners_Txt?.Show(Chosen.miners.Count);
}
