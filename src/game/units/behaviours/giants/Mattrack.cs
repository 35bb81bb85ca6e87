/*
 * Turns the touches of one swing into damage. Giant clears alreadyHit and enables the box; the
 * first touch switches it off, and the list then settles which further touches of the same step
 * still count. A struck foe loses health and is knocked down, while a tower only takes the hit.
 */
namespace Inkmarch.Game.Units;

/// <summary>The hit box of a giant's club, on for one physics step of each swing. Another giant stops the swing.</summary>
public sealed class Mattrack : Component, ITouchListener
{
    /// <summary>
    /// Giant reads its own damage 2 seconds after its start; GetDammage copies that value and so
    /// has to come later.
    /// </summary>
    private const float StatsDelay = 4;

    public List<SceneObject> alreadyHit = [];
    public SceneObject parent = null!;
    public Allignement_Check check = null!;
    public ColliderBox? colider;
    public SubType subtype;
    public float dammage;

    public void Clear() => alreadyHit.Clear();

    public void OnTouchBegan(Collider other)
    {
        colider?.Enabled = false;
        var touched = other.Owner;
        // With a soldier, a giant and a soldier touched in that order, all in reach, the first two
        // are hurt and the third is spared.
        if (alreadyHit.Contains(touched) || alreadyHit.Exists(IsGiant))
        {
            return;
        }

        if (HealthManager.On(touched, subtype.Opposite()) is { } foe)
        {
            if (check.inRange(parent, touched))
            {
                foe.SetHealth(dammage);
                KnockDown(foe.parent);
                alreadyHit.Add(touched);
            }
        }
        else if (touched.Get<TowerSystem>() is { } tower && !alreadyHit.Exists(IsTower) && check.inRange(parent, touched))
        {
            tower.Hit(dammage);
            alreadyHit.Add(touched);
        }
    }

    protected override void OnStart()
    {
        colider = Owner.Get<ColliderBox>();
        After(StatsDelay, GetDammage);
    }

    private static bool IsTower(SceneObject struck) => struck.Get<TowerSystem>() is not null;

    private static bool IsGiant(SceneObject struck) =>
        struck.Get<HealthManager>()?.controller?.typeOfCharracter == TypeOfCharracter.giant;

    private void GetDammage() => dammage = Owner.GetInParents<Giant>()?.dammage ?? dammage;

    private void KnockDown(SceneObject? unit)
    {
        if (unit?.GetInChildren<General_Animator_Controller>() is not { } victim)
        {
            return;
        }

        // A unit at 4 facing right, struck from 5, is hit in front and falls back; facing left, it
        // is hit from behind and falls forward.
        if (unit.FacesRight() == Owner.Position.X > unit.Position.X)
        {
            victim.BackFall();
        }
        else
        {
            victim.FrontFall();
        }
    }
}
