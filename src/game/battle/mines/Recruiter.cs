namespace Inkmarch.Game.Battle;

/// <summary>What both ways of spending the player's crystals share: the prices, the refusals, and haste for the miners.</summary>
public abstract class Recruiter : Component
{
    private const int HasteSeconds = 60;
    private const float HasteSpeed = 2;
    private const float DialEasing = 1.2f;

    public required ResourcesManager resources;

    /// <summary>The price of each kind that the player can recruit here.</summary>
    public Dictionary<TypeOfCharracter, int> prices = [];

    public Sound? notEnough;
    public float volume = 1;

    public static TypeOfCharracter KindOf(SceneObject unit) => unit.GetInChildren<Speed_Manager>()?.type ?? TypeOfCharracter.none;

    /// <summary>One frame of the dial that shows how much haste is left.</summary>
    public static void ShowHaste(Image? dial, int secondsLeft, float frameSeconds)
    {
        dial?.Owner.Active = secondsLeft > 0;
        if (dial is not null && secondsLeft > 0)
        {
            var eased = Motion.Approach(dial.FillShare, secondsLeft / (float)HasteSeconds, frameSeconds * DialEasing);
            dial.FillShare = secondsLeft == 1 ? 1 : eased;
        }
    }

    public int swordman { get => PriceOf(TypeOfCharracter.swordman); set => prices[TypeOfCharracter.swordman] = value; }

    public int bowman { get => PriceOf(TypeOfCharracter.bowman); set => prices[TypeOfCharracter.bowman] = value; }

    public int shieldman { get => PriceOf(TypeOfCharracter.shieldman); set => prices[TypeOfCharracter.shieldman] = value; }

    public int wizard { get => PriceOf(TypeOfCharracter.wizard); set => prices[TypeOfCharracter.wizard] = value; }

    public int giant { get => PriceOf(TypeOfCharracter.giant); set => prices[TypeOfCharracter.giant] = value; }

    public int miner { get => PriceOf(TypeOfCharracter.miner); set => prices[TypeOfCharracter.miner] = value; }

    /// <summary>A kind with no price here costs nothing.</summary>
    public int PriceOf(TypeOfCharracter kind) => prices.GetValueOrDefault(kind);

    protected static bool IsMiner(SceneObject unit) => unit.Get<Miner>() is not null;

    /// <summary>Pays for a unit, or shows why not.</summary>
    protected bool Buy(SceneObject template, bool hasRoom) => Pay(PriceOf(KindOf(template)), hasRoom, resources.miners_Txt);

    /// <summary>Pays to double the pace of these miners for a minute, unless the last haste is still counting down.</summary>
    protected void BuyHaste(int cost, ref int secondsLeft, IEnumerable<SceneObject> crew)
    {
        if (Pay(cost, allowed: secondsLeft <= 0, objection: null))
        {
            secondsLeft = HasteSeconds;
            StartRoutine(Hasten([.. crew.Select(worker => worker.GetInChildren<Animator>()).OfType<Animator>()]));
        }
    }

    private static Routine Hasten(List<Animator> crew)
    {
        crew.ForEach(animator => animator.Speed = HasteSpeed);
        yield return Wait.RealSeconds(HasteSeconds);
        crew.ForEach(animator => animator.Speed = 1);
    }

    private bool Pay(int price, bool allowed, Label? objection)
    {
        var affordable = resources.resources >= price;
        if (affordable && allowed)
        {
            resources.resources -= price;
            return true;
        }

        StartRoutine(Helper_Methods.Blink(affordable ? objection : resources.resources_Txt));
        if (SoundEffects.AreOn(this))
        {
            Owner.PlayBriefly(notEnough, volume);
        }

        return false;
    }
}
