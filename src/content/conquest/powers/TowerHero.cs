namespace Inkmarch.Content.Conquest;

/// <summary>
/// The hero on the player's gallery. Once a shot is paid for, a mark sweeps the field until the player has him loose.
/// </summary>
public sealed class TowerHero(SceneObject aim, Helpaiming mark) : Component
{
    /// <summary>The mark's speed for a hero of level 0.</summary>
    private const float SweepSpeed = 11;
    private const float MarkY = -4.5f, NearX = -4.5f, FarX = 7;
    private const float GroundY = -5.1f;

    /// <summary>The mark and the arrow that points at it. Switching it on starts the aiming.</summary>
    public SceneObject Aim => aim;

    public bool IsAiming => aim.Active && mark.Enabled;

    /// <summary>No shot is being aimed, in the air or still burning.</summary>
    public bool IsReady => !aim.Active && Scene.FindTagged(Tags.Fireball) is null;

    public static TowerHero Add(ConquestBattle battle)
    {
        var (scene, level) = (battle.Scene, battle.Player.LevelOf(Upgradable.Hero));
        var hero = battle.Home.AddLookout("Hero", FigureKind.Hero, level, Keep.Foremost);
        hero.Require<Animator>().Speed = 2;
        var bow = hero.Position + new Vector2(0.35f, 0.1f);

        var aim = scene.Create("Hero's aim");
        aim.Active = false;
        var arrow = aim.Child("Aiming arrow", bow).Add<Aimingbow>().Owner;
        AddDots(arrow);

        // The mark slows by the normal mode's level, whichever mode is played.
        var speed = SweepSpeed + (Helpaiming.SlowingPerLevel * (battle.Stored.ConquestUpgrade(Keys.AvatarLevel) - level));
        var mark = Mark(aim).Add(
            new Helpaiming { waypoints = [aim.Child("Far", FarX, MarkY), aim.Child("Near", NearX, MarkY)], aimSpeed = speed });

        var fireball = HeroGear.BuildFireball(scene, level);
        (fireball.Owner.Scale, fireball.fireballSpeed) = (new Vector2(2.8f), 13);
        (fireball.avatar, fireball.aimingArrow, fireball.minFireBallY) = (hero, arrow, GroundY);
        fireball.fireballdammage = AvatarBody.DammageAt(level);
        hero.Add(new Shoot { fireBallPos = bow, fireBall = fireball.Owner });
        return hero.Add(new TowerHero(aim, mark));
    }

    public void Loose()
    {
        mark.Enabled = false;
        Owner.Require<Animator>().SetFlag(SoldierFlags.Attacking, true);
    }

    protected override void OnFrame()
    {
        if (aim.Active && Scene.FindTagged(Tags.Fireball) is not null)
        {
            (aim.Active, mark.Enabled) = (false, true);
            Owner.Require<Animator>().SetFlag(SoldierFlags.Attacking, false);
        }
    }

    private static SceneObject Mark(SceneObject aim)
    {
        var mark = aim.Child("Mark", NearX, MarkY);
        mark.Tag = Tags.Aimer;
        mark.Add(new SpriteView
        {
            Sprite = Shapes.Glow,
            Size = new Vector2(1.5f),
            Color = Colors.Gold,
            DrawLayer = DrawLayer.Effects
        });
        mark.Child("Sights").Add(new SpriteView { Sprite = Artwork.Get("conquest/sights"), DrawLayer = DrawLayer.Effects });
        return mark;
    }

    private static void AddDots(SceneObject arrow)
    {
        const int Dots = 9;
        for (var i = 1; i <= Dots; i++)
        {
            arrow.Child("Dot", 0.3f * i, 0).Add(new SpriteView
            {
                Sprite = Artwork.Get("yard/dot"),
                Size = new Vector2(0.19f),
                Color = Color.White with { A = 1 - (0.7f * i / Dots) },
                DrawLayer = DrawLayer.Effects,
            });
        }
    }
}
