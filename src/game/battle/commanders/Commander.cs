namespace Inkmarch.Game.Battle;

/// <summary>What both army commanders do: count their units, watch for foes, and hand out orders and formation posts.</summary>
public abstract class Commander : Component
{
    protected const float CycleSeconds = 1;

    /// <summary>A foe past this line is too close.</summary>
    public float maxX;
    public bool tooClose;

    /// <summary>The formation's shape: rows slant by 1 / offset, columns lie 4 x apart and rows y apart.</summary>
    public float offset = 1, x, y;

    /// <summary>How far the posts are drawn back now, and how far a retreat draws them.</summary>
    public float defx, maxDefX;

    /// <summary>The rearmost post, as the player's side has it; the enemy's formation is its mirror image.</summary>
    public Vector2 defensePos_0 = Formation.RearmostPost;

    /// <summary>Where the wall bowmen go to shoot, and where they wait.</summary>
    public Vector2 defBowAtt, defBowD;
    public DefenciveBowman[] defenciveBows = [];
    public bool attack;
    public AttackState astate = AttackState.defend;

    /// <summary>The last census, by kind.</summary>
    public Dictionary<TypeOfCharracter, IReadOnlyList<SceneObject>> census = [];

    public IReadOnlyList<SceneObject> swordman => Counted(TypeOfCharracter.swordman);

    public IReadOnlyList<SceneObject> bowmans => Counted(TypeOfCharracter.bowman);

    public IReadOnlyList<SceneObject> shieldman => Counted(TypeOfCharracter.shieldman);

    public IReadOnlyList<SceneObject> giant => Counted(TypeOfCharracter.giant);

    public IReadOnlyList<SceneObject> wizard => Counted(TypeOfCharracter.wizard);

    public abstract SubType Side { get; }

    /// <summary>One round of orders.</summary>
    public abstract void SetState();

    /// <summary>The army's strength: the price of everybody in the census who still lives.</summary>
    public int power() => Kinds.Army.Sum(kind => kind.Price * Living(Counted(kind.Type)));

    public void SetBowmans(bool state) => OrderRank(bowmans, state);

    public void SetSwordmans(bool state) => OrderRank(swordman, state);

    public void SetShieldmans(bool state) => OrderRank(shieldman, state);

    public void SetGiants(bool state) => OrderRank(giant, state);

    public void SetWizards(bool state) => OrderRank(wizard, state);

    /// <summary>The castle has fallen: its bowmen flee.</summary>
    public void GetAway()
    {
        foreach (var bowman in defenciveBows)
        {
            bowman.castleDestroyed = true;
        }
    }

    public void KillEveryBody()
    {
        foreach (var body in Scene.FindAll<HealthManager>())
        {
            if (body.Side == Side)
            {
                body.Die();
            }
        }
    }

    public void TakeCensus()
    {
        foreach (var kind in Kinds.Army)
        {
            census[kind.Type] = Scene.FindAllTagged(kind.Tag(Side));
        }
    }

    protected IReadOnlyList<SceneObject> Counted(TypeOfCharracter kind) => census.GetValueOrDefault(kind) ?? [];

    protected virtual bool FollowsArmy(UnitBehaviour unit) => unit.TakesOrders;

    protected void PopulateYenemiesList() =>
        tooClose = Scene.FindAllTagged(Tags.Side(Side.Opposite())).Any(foe => (maxX - foe.Position.X) * Side.Forward() > 0);

    protected void OrderArmy(bool state)
    {
        SetGiants(state);
        SetShieldmans(state);
        SetWizards(state);
        SetBowmans(state);
        SetSwordmans(state);
    }

    /// <summary>Gives everybody a post, wizards at the rear and swordmen in front, and a number in the army.</summary>
    protected void FormUp()
    {
        foreach (var (unit, column, row) in Formation.Places(Formation.ColumnSize, wizard, bowmans, giant, shieldman, swordman))
        {
            var post = Formation.Slot(defensePos_0, x, y, offset, Formation.ColumnSize, column, row);
            unit.Get<UnitBehaviour>()?.defensePos = Formation.Rounded(Side.Forward() * (post.X - defx), post.Y);
        }

        var lightTroops = swordman.Count + bowmans.Count;
        Number(giant, lightTroops + shieldman.Count);
        Number(shieldman, lightTroops);
        Number(wizard, lightTroops + giant.Count);
        Number(bowmans, swordman.Count);
        Number(swordman, 0);
        astate = attack ? AttackState.attack : AttackState.defend;
    }

    protected void PostWallBowmen()
    {
        foreach (var (bowman, column, row) in Formation.Places(Formation.ColumnSize, defenciveBows))
        {
            var postX = defBowAtt.X + (Formation.ColumnSize * column * x) - (2 * row / offset);
            bowman.AttackPos = Formation.Rounded(postX, defBowAtt.Y + (row * y));
            bowman.defensePos = defBowD;
        }
    }

    /// <summary>A retreat draws the posts back and calls the wall bowmen out to cover it.</summary>
    protected void SetRetreating(bool retreating)
    {
        defx = retreating ? maxDefX : 0;
        foreach (var bowman in defenciveBows)
        {
            bowman.shouldAttack = retreating;
        }
    }

    private static int Living(IReadOnlyList<SceneObject> rank) => rank.Count(unit => unit.Exists());

    private static void Number(IReadOnlyList<SceneObject> rank, int first)
    {
        for (var i = 0; i < rank.Count; i++)
        {
            rank[i].GetInChildren<TargetSelector>()?.indexer = first + i;
        }
    }

    private void OrderRank(IReadOnlyList<SceneObject> rank, bool state)
    {
        foreach (var member in rank)
        {
            if (member.Get<UnitBehaviour>() is { } unit && FollowsArmy(unit))
            {
                unit.shouldAttack = state;
            }
        }
    }
}
