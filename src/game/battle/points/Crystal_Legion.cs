namespace Inkmarch.Game.Battle;

/// <summary>
/// A capture point: it belongs to the side of its first holder, pays that side, and takes the fighters sent to it.
/// </summary>
public sealed partial class Crystal_Legion : Component, IPointerListener
{
    private const float PostSeconds = 0.1f;
    private const float DisplaySeconds = 0.5f;
    private const float LabelHeight = 0.5f;

    private static readonly Color Green = new(0, 1, 0);

    public required Crystals_Manager manager;
    public int indexe;
    public State state;

    /// <summary>It counts as the player's while nobody holds it.</summary>
    public bool mainLegion;

    /// <summary>Its holders, and the units that were sent to it while it was held.</summary>
    public List<SceneObject> fighters = [], contenders = [];

    /// <summary>It pays baseProd crystals every treshhold seconds.</summary>
    public int baseProd;
    public float treshhold = 20;

    public ResourcesManager? resourcesManager;
    public EnemyCrystalResources? enemyManager;

    /// <summary>The template of the label that floats up at each payment.</summary>
    public SceneObject? addCryst;
    public Sound? crystals;
    public float volume = 1;

    /// <summary>The dial of its miners' haste, and the seconds left. Both stand still while another point is chosen.</summary>
    public Image? accelerate;
    public int timeToAccelerate;

    public Set_Orders_UI? orderUI;
    public Label? state_Txt;
    public Graphic? flag;

    /// <summary>Shown while the player holds it.</summary>
    public SceneObject? owned;

    private Selection_Order_Manager? orderManager;

    public Color OwnerColor => state switch { State.owned => Green, State.enemy => Color.Red, _ => Color.White };

    /// <summary>The holders that have not marched off to contend for another point.</summary>
    public IEnumerable<SceneObject> Garrison => fighters.Where(unit => unit.Exists() && !IsAway(unit));

    private bool IsChosen => manager.indexe == indexe;

    public int GlobalProd() => baseProd + miners.Count;

    /// <summary>Places a new holder at the rally point.</summary>
    public SceneObject Enlist(SceneObject template)
    {
        var unit = template.Copy(initialPos);
        unit.Get<Miner>()?.HQ = Owner;
        fighters.Add(unit);
        Filter();
        return unit;
    }

    /// <summary>An empty point takes them as its holders; any other, as contenders.</summary>
    public void Receive(IEnumerable<FighterSelection> sent)
    {
        var isEmpty = fighters.Count == 0;
        foreach (var fighter in sent.Where(fighter => fighter.Exists()))
        {
            if (isEmpty)
            {
                fighter.AddAsFighter(this);
            }
            else
            {
                fighter.AddAsContender(this);
            }
        }

        SetLegionState();
    }

    /// <summary>Sends the picked fighters here.</summary>
    public void OnPointerReleased()
    {
        Receive(orderManager?.selectedFighters ?? []);
        orderManager?.UnselectAll();
        if (state == State.owned)
        {
            resourcesManager?.max_Miners?.Text = $"/{limit}";
            manager.SetIndexerPos(indexe);
        }
    }

    protected override void OnStart()
    {
        orderManager = Scene.Find<Selection_Order_Manager>();
        Every(PostSeconds, SetState);
        Every(1, ConvertContenders);
        Every(1, SetLegionState);
        Every(1, CountDownAndHoist);
        Every(DisplaySeconds, () => owned?.Active = state == State.owned);
        Every(treshhold, AddCryst);
    }

    protected override void OnFrame()
    {
        PlaceRallyPoint();
        if (IsChosen)
        {
            Recruiter.ShowHaste(accelerate, timeToAccelerate, Time.Delta);
        }
    }

    private static bool IsAway(SceneObject holder) => holder.GetInChildren<FighterSelection>()?.contendedLegion is not null;

    private void SetLegionState()
    {
        Filter();
        state = fighters.FirstOrDefault()?.GetInChildren<Score_2_0>()?.subtype switch
        {
            SubType.Bad => State.enemy,
            null when !mainLegion => State.free,
            _ => State.owned,
        };
        orderUI?.SetState(state);
    }

    private void ConvertContenders()
    {
        contenders.RemoveAll(unit => !unit.Exists());
        if (contenders.Count == 0 || Garrison.Any())
        {
            return;
        }

        // Holders who have all marched off cannot keep anybody out.
        fighters.ForEach(holder => holder.IfExists()?.GetInChildren<FighterSelection>()?.currentLegion = null);
        fighters.Clear();
        foreach (var contender in contenders.ToList())
        {
            contender.GetInChildren<FighterSelection>()?.AddAsFighter(this);
        }
    }

    private void CountDownAndHoist()
    {
        timeToAccelerate -= IsChosen && timeToAccelerate > 0 ? 1 : 0;
        flag?.Color = OwnerColor;
    }

    private void AddCryst()
    {
        if (state != State.free)
        {
            CrystalStock? stock = state == State.enemy ? enemyManager : resourcesManager;
            stock?.Add(baseProd);
            Payment.Show(addCryst, Owner.Position + new Vector2(0, LabelHeight), baseProd);
            Payment.Sound(this, crystals, volume, miners.Find(miner => miner.Exists()));
        }
    }
}
