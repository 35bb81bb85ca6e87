/*
 * Assembles the player's bowman from a scaled root, a figure below it and the components that
 * drive him. The controller is made first because the bowstring, Pacing and HandBow take it. One
 * disabled Bowman_Animator_Controller is shared: HandBow writes the draw into it and the Shooter
 * holds it as ac. Shooter and controller also share the figure's shoot point and nocked arrow.
 */
using static Inkmarch.Game.Formations.Amination_Controller;

namespace Inkmarch.Content.Yard;

/// <summary>Builds the large bowman whom the player draws by hand.</summary>
public static class Marksman
{
    public const float Size = 3.6f;

    private const int Look = 1;
    private const float FullDrag = 4;
    private const float ArrowSpeed = 12.5f;

    /// <summary>A shooter's arrows land this far below him, so his root stands that high.</summary>
    private const float RootHeight = 0.5f;

    /// <param name="feet">The point of the ground that he stands on.</param>
    /// <param name="target">What he sights; the first stretch of the flight toward it shows as dots.</param>
    public static HandBow Build(SceneObject stage, Vector2 feet, SceneObject target)
    {
        var root = stage.Child("Marksman", feet + new Vector2(0, RootHeight));
        // Undoes the lift of the root: scaled by 3.6, the 0.5 / 3.6 taken off here is 0.5 again,
        // so the body stands at the feet plus the scaled Figure.RootHeight.
        var holder = root.Child("Body", 0, Figure.RootHeight - (RootHeight / Size));
        var figure = new Figure(holder, FigureKind.Bowman, SubType.Good, Look).Animate(root, HandBowClips.Create());
        root.Scale = new Vector2(Size);
        foreach (var part in figure.Parts)
        {
            // Sorted by the ground he stands on, not by the root, which is 0.5 higher.
            part.Require<SpriteView>().Order = FieldArt.OrderAt(feet.Y);
        }

        var controller = AddController(root, figure);
        Bowstring.AddTo(figure, controller);
        root.Add(new Pacing { Controller = controller, Left = feet.X - 1.2f, Right = feet.X + 2.2f });
        var charge = root.Add(new Bowman_Animator_Controller { Enabled = false, target = target });
        root.Add(new Shooter
        {
            type = TypeOfCharracter.bowman,
            Parent = root,
            ac = charge,
            speed = ArrowSpeed,
            gravityModifier = Missiles.ArrowGravity,
            diff = 0.045f,
            numberOfPoints = 12,
            trajectoryPoint = Dot(stage.Scene, order: FieldArt.OrderAt(feet.Y) - 1),
            shootpoint = figure.ShootPoint,
            falseArrow = figure.NockedArrow,
            projectile = Arrow(stage.Scene),
        });
        return root.Add(new HandBow { Controller = controller, Charge = charge });
    }

    private static Amination_Controller AddController(SceneObject root, Figure figure)
    {
        var (arms, body) = (root.Child("Draw targets"), root.Child("Hit targets"));
        // HandBow counts a target that is not live as no lean and no jerk, so he starts in a plain
        // pose.
        arms.Active = body.Active = figure.ShootPoint.Active = false;
        return root.Add(new Amination_Controller
        {
            animator = figure.Animator,
            typeOfCharracter = TypeOfCharracter.bowman,
            currentState = UnitStates.Idle,
            solversP = [arms],
            solvers = [arms.Child("Arms target", ArmsRest)],
            bowSolvers = [arms.Child("Bow hand target", BowHandRest, 0)],
            powerSolver = arms.Child("Pull target", PullRest),
            solverParent = body,
            solver = body.Child("Body target"),
            shootpoint = figure.ShootPoint,
            falseArrow = figure.NockedArrow,
            minAngle = -BowClips.LeanDegrees,
            maxAngle = BowClips.LeanDegrees,
            maxDist = FullDrag,
            aimingSpeed = 50,
            comeBack = 11,
            getHit = 2,
            HitX = -1,
        });
    }

    private static Projectile Arrow(Scene scene)
    {
        var arrow = Missiles.BallisticArrow(scene, SubType.Good, new UnitEffects(scene));
        // The arrow is not made under the scaled root, so its own scale, and below it the width of
        // its trail, take the factor here.
        arrow.Owner.Scale *= Size;
        arrow.Owner.Require<FieldDepth>().Remove();
        arrow.Owner.Require<SpriteView>().DrawLayer = DrawLayer.Effects;
        arrow.fire!.Require<TrailView>().Width *= Size;
        return arrow;
    }

    private static SceneObject Dot(Scene scene, int order)
    {
        var dot = scene.Template("Flight dot");
        dot.Add(new SpriteView { Sprite = Artwork.Get("yard/dot"), Order = order });
        // About 0.278, which times the root's 3.6 is 1: a dot placed under the root keeps its
        // picture's own size.
        dot.Scale = new Vector2(1 / Size);
        return dot;
    }
}
