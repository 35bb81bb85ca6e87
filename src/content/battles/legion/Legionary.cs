/*
 * Moves a fighter between the army and the legion by changing the tag on his will's object, and
 * that tag tells whether he is a legionary. AddTo equips a template with two switches, a ring and
 * a pennant. Join starts an oath, during which the animator's chosen flag is raised, while Leave
 * makes its change directly. OnLateFrame reads the same flag and tag to raise or lower the marks,
 * so neither Join nor Leave touches them.
 */
namespace Inkmarch.Content.Battles;

/// <summary>Lets a fighter join the legion and leave it, and raises the pennant that he carries while he is in it.</summary>
public sealed class Legionary : Component
{
    private const float UnfurlRate = 6;

    private float unfurled;

    public required UnitBehaviour Will { get; init; }
    public required SwitchTag Joining { get; init; }
    public required SwitchTag Leaving { get; init; }
    public required SpriteView Pennant { get; init; }
    public required SpriteView Ring { get; init; }

    /// <summary>One of the figure's sprites, which the marks are sorted with.</summary>
    public required SpriteView Body { get; init; }

    /// <summary>
    /// The flag is tested as well as the tag, so that a fighter who still has his normal tag during
    /// the oath cannot start it twice.
    /// </summary>
    public bool CanJoin => Will.Owner.Tag == Joining.normalTag && !IsSwearing;

    public bool CanLeave => Will.Owner.Tag == Leaving.legionTag;

    private bool IsSwearing => Joining.parentAnimator.IsRaised(SwitchTag.ChosenFlag);

    /// <summary>Prepares a fighter's template.</summary>
    public static void AddTo(SceneObject fighter)
    {
        var will = fighter.Require<UnitBehaviour>();
        var views = fighter.GetInChildren<Puppet>()!.Views;
        // A figure without a bow falls back to its weapon. This must be set before AddSwitch runs,
        // which copies it into both switches.
        will.weapon = views[(int)Piece.Bow] ?? views[(int)Piece.Weapon];
        will.glowMaterial = Material.Glow(Colors.Gold);

        var kind = will.controller.typeOfCharracter;
        var stature = UnitKind.Of(kind).Figure.Stature();
        var marks = fighter.Child("Legion marks", 0, -Figure.RootHeight);
        // Show overwrites the ring's own scale, so the stature sits on its parent instead.
        marks.Scale = new Vector2(stature);
        fighter.Add(new Legionary
        {
            Will = will,

            // The oath's marked frame calls the first switch that it finds.
            Joining = AddSwitch("Join legion", will, from: Tags.Kind(SubType.Good, kind)),
            Leaving = AddSwitch("Leave legion", will, from: Tags.Legion(kind)),
            Ring = marks.Child("Ring").Add(new SpriteView { Sprite = Artwork.Get("battle/legion-ring"), Enabled = false }),
            Pennant = fighter.GetInChildren<Puppet>()!.Skeleton.Torso.Child("Pennant", Bones.At(-7, 6))
                .Add(new SpriteView { Sprite = Artwork.Get("battle/legion-pennant"), Enabled = false }),
            Body = views[(int)Piece.Torso]!,
        });
    }

    public void Join()
    {
        if (CanJoin)
        {
            Joining.ChangeTagRoutine();
            (Will as Archer)?.LoseSight();
            Will.controller.CancelStrikes();
            Will.controller.Idle();
        }
    }

    public void Leave()
    {
        if (CanLeave)
        {
            Leaving.Change();
        }
    }

    protected override void OnLateFrame()
    {
        // Only his will can let him die.
        if (IsSwearing && Will.healthManager is { health: <= 0 })
        {
            Will.ChangeComponent();
        }

        // The target is 1 through the oath and the membership after it, so the marks stay up when
        // the tag changes and shrink once neither holds.
        unfurled = Motion.Approach(unfurled, IsSwearing || CanLeave ? 1 : 0, UnfurlRate * Time.Delta);
        Show(Ring);
        Show(Pennant);
    }

    private static SwitchTag AddSwitch(string name, UnitBehaviour will, string from)
    {
        var kind = will.controller.typeOfCharracter;
        return will.Owner.Child(name).Add(new SwitchTag
        {
            tage = from,
            normalTag = Tags.Kind(SubType.Good, kind),
            legionTag = Tags.Legion(kind),
            parentAnimator = will.Owner.Require<Animator>(),
            weapon = will.weapon,
            wizard = kind == TypeOfCharracter.wizard,
            giant = kind == TypeOfCharracter.giant,
            bowman = kind == TypeOfCharracter.bowman,
            shieldman = kind == TypeOfCharracter.shieldman,
            swordman = kind == TypeOfCharracter.swordman,
        });
    }

    private void Show(SpriteView mark)
    {
        const float Furled = 0.05f;
        // At 0.05 or less the mark is hidden; at 0.5 it is drawn at half size, one order below the
        // torso.
        mark.Enabled = unfurled > Furled;
        (mark.Owner.Scale, mark.Order, mark.HiddenByMasks) = (new Vector2(unfurled), Body.Order - 1, Body.HiddenByMasks);
    }
}
