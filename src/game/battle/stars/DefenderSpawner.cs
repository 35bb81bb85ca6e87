namespace Inkmarch.Game.Battle;

/// <summary>Turns a chosen card and a tap on the field into a unit, which arrives a moment after its placeholder.</summary>
public sealed class DefenderSpawner : Component, IPointerListener
{
    public const float PlacementSeconds = 2;
    public const float PlaceholderDrop = 0.18f;

    /// <summary>No tap counts from here on, and every tap counts behind the castle line.</summary>
    private const float MiddleLine = -0.48f, CastleLine = -7.83f;
    private const float CatapultStartX = -15;
    private const float DealSeconds = 0.1f;

    /// <summary>The price, template and placeholder of what is being placed. Without a placeholder nothing is.</summary>
    public int cost;
    public SceneObject? defender, dummy;

    /// <summary>The templates that are paid for and on their way.</summary>
    public List<SceneObject> spawnWaitList = [];

    /// <summary>The markers of the placement zone.</summary>
    public SceneObject? spawnOtions, spawnOtions2;
    public SceneObject? cancelButton;

    /// <summary>The player's templates of the kinds placed by a tap.</summary>
    public Dictionary<TypeOfCharracter, SceneObject?> templates = [];

    /// <summary>A catapult needs no tap: it rolls in by itself.</summary>
    public SceneObject? catapul;

    /// <summary>The right edge of the placement zone.</summary>
    public float closestX;

    /// <summary>Blinks when stars are short.</summary>
    public Label? txt;
    public Sound? accelerate;
    public SoundSource? a_s;

    private float minSpawY;
    private StarsDisplay purse = null!;
    private RandomSpawn? hand;

    public bool CanPay => purse.stars >= cost;

    public SceneObject? swordman
    {
        get => TemplateOf(TypeOfCharracter.swordman);
        set => templates[TypeOfCharracter.swordman] = value;
    }

    public SceneObject? bowman
    {
        get => TemplateOf(TypeOfCharracter.bowman);
        set => templates[TypeOfCharracter.bowman] = value;
    }

    public SceneObject? shieldman
    {
        get => TemplateOf(TypeOfCharracter.shieldman);
        set => templates[TypeOfCharracter.shieldman] = value;
    }

    public SceneObject? wizar
    {
        get => TemplateOf(TypeOfCharracter.wizard);
        set => templates[TypeOfCharracter.wizard] = value;
    }

    public SceneObject? giant
    {
        get => TemplateOf(TypeOfCharracter.giant);
        set => templates[TypeOfCharracter.giant] = value;
    }

    public SceneObject? TemplateOf(TypeOfCharracter kind) => templates.GetValueOrDefault(kind);

    public void SetCost(int cost) => this.cost = cost;

    public void SetDummy(SceneObject dummy)
    {
        if (CanPay)
        {
            this.dummy = dummy;
            cancelButton?.Active = false;
        }
    }

    public void SetDefender(SceneObject defender)
    {
        if (!CanPay)
        {
            Refuse();
        }
        else if (defender == catapul)
        {
            hand?.DecreaseButtonsSize();
            purse.SpendStars(cost);
            StartRoutine(DealSoon());
            defender.Copy(new Vector2(CatapultStartX, minSpawY));
            ShowZone(false);
        }
        else
        {
            ShowZone(true);
            this.defender = defender;
        }
    }

    /// <summary>Cancels the placement.</summary>
    public void DeactiveElectricLines()
    {
        ShowZone(false);
        dummy = null;
        hand?.DecreaseButtonsSize();
    }

    /// <summary>Buys a faster income.</summary>
    public void Accelerate()
    {
        if (!CanPay)
        {
            Refuse();
            return;
        }

        purse.SpendStars(cost);
        purse.Accelerate();
        StartRoutine(DealSoon());
        a_s?.PlayOnce(accelerate, 1);
    }

    /// <summary>Replaces the hero's card; the volley itself takes the stars.</summary>
    public void Avatar()
    {
        if (purse.stars > cost)
        {
            StartRoutine(DealSoon());
        }
        else
        {
            Refuse();
        }
    }

    public void OnPointerPressed()
    {
        if (dummy is not null && defender is not null && CanPay
            && Scene.MainCamera?.ScreenToWorld(Input.Pointer) is { X: < MiddleLine } spot
            && (spot.X < CastleLine || spot.X <= closestX))
        {
            StartRoutine(Place(defender, dummy, spot));
        }
    }

    protected override void OnStart()
    {
        minSpawY = Scene.FindTagged(Tags.MinSpawnY)?.Position.Y ?? 0;
        purse = Scene.Find<StarsDisplay>() ?? throw new InvalidOperationException("Placing units needs a StarsDisplay.");
        hand = Scene.Find<RandomSpawn>();
    }

    private Routine Place(SceneObject template, SceneObject placeholderTemplate, Vector2 spot)
    {
        ShowZone(false);
        spawnWaitList.Add(template);
        purse.SpendStars(cost);
        hand?.ReaRangeAfterSpawning();
        var placeholder = placeholderTemplate.Copy(spot - new Vector2(0, PlaceholderDrop));
        dummy = null;
        yield return Wait.RealSeconds(PlacementSeconds);

        placeholder.Destroy();
        if (spawnWaitList is [var first, ..])
        {
            first.Copy(spot).Scale = placeholder.Scale;
            PopulateTracker(first);
            spawnWaitList.RemoveAt(0);
        }

        Owner.Get<SetFightState>()?.SetState();
    }

    private void PopulateTracker(SceneObject template)
    {
        // The tracker counts the army's kinds; whatever else is placed counts as a giant.
        var kind = Kinds.OfType(Recruiter.KindOf(template)) is { TakesOrders: true } row ? row.EnemySheet : TypeOfFigfhter.enemyGiant;
        Scene.Find<Tra>()?.steps.Add(new Spawning_Step(kind, (int)(Scene.Find<FightTimer>()?.timer ?? 0)));
    }

    private Routine DealSoon()
    {
        yield return Wait.RealSeconds(DealSeconds);
        hand?.ReaRangeAfterSpawning();
    }

    private void ShowZone(bool shown)
    {
        spawnOtions?.Active = shown;
        spawnOtions2?.Active = shown;
        cancelButton?.Active = shown;
    }

    private void Refuse() => StartRoutine(Helper_Methods.Blink(txt));
}
