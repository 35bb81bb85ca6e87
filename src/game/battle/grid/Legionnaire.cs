namespace Inkmarch.Game.Battle;

/// <summary>The blows and the death of a grid legion's fighter, whose <see cref="Fighter_Controller"/> only moves it.</summary>
public sealed class Legionnaire : Component
{
    /// <summary>A blade that never pauses strikes three times as often as an army's, so each blow does a third.</summary>
    private const float BladeShare = 1 / 3f;
    private const float ClubReach = 0.95f;

    private static readonly Vector2 StaffTip = new(0.3f, 0.24f);

    public required Fighter_Controller fighter;
    public required Levels_Sking_Manager sheet;

    /// <summary>The templates of its corpse and, for a wizard, of his fireball.</summary>
    public SceneObject? death, fireball;

    /// <summary>The hitting frame of its strike.</summary>
    public void Strike()
    {
        if (!fighter.inRange || !fighter.runTarget.Exists())
        {
            return;
        }

        if (fireball is not null)
        {
            Cast(fireball, fighter.runTarget);
        }
        else if (fighter.type == TypeOfCharracter.giant)
        {
            Sweep();
        }
        else
        {
            Hurt(fighter.runTarget, MathF.Ceiling(BladeShare * sheet.dammage));
        }
    }

    protected override void OnFrame()
    {
        fighter.controller.CheckForhealth();
        if (fighter.controller.dead)
        {
            Remains.Replace(Owner, death, fighter.type == TypeOfCharracter.giant ? Remains.GiantScale : Remains.SoldierScale);
        }
    }

    private static void Hurt(SceneObject foe, float dammage) => foe.Get<HealthManager>()?.SetHealth(dammage);

    private void Cast(SceneObject template, SceneObject foe)
    {
        var tip = Owner.Position + (StaffTip * Owner.Scale);
        var shot = template.Copy(tip, (foe.Position + new Vector2(0, StaffTip.Y / 2) - tip).Angle()).Require<WizardShot>();
        (shot.avatar, shot.target) = (Owner, foe);
    }

    private void Sweep()
    {
        foreach (var foe in Scene.FindAllTagged(Tags.Side(sheet.sub.Opposite())))
        {
            if (Vector2.Distance(foe.Position, Owner.Position) <= ClubReach)
            {
                Hurt(foe, sheet.dammage);
                foe.GetInParents<General_Animator_Controller>()?.BackFall();
            }
        }
    }
}
