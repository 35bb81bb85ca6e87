using static Inkmarch.Game.Formations.Amination_Controller;

namespace Inkmarch.Content.Yard;

/// <summary>Hangs the bending string between the bow's tips, and keeps the drawing hand on its middle.</summary>
public sealed class Bowstring : Component
{
    private const float FullDraw = 25 * Bones.Pixel;
    private const float Brace = 7, Tip = 24;
    private const float RaisedElbow = -1;

    /// <summary>How far the bow arm yields for each unit that its target has moved.</summary>
    private const float ArmGive = 1.5f * Bones.Pixel;

    public required ModifyStringTension Tension { get; init; }
    public required Puppet Puppet { get; init; }

    /// <summary>Replaces the figure's own straight strings. The cord's y axis points back from the bow, along the draw.</summary>
    public static void AddTo(Figure figure, Amination_Controller controller)
    {
        figure.View(Piece.UpperString)!.Owner.Active = figure.View(Piece.LowerString)!.Owner.Active = false;
        var cord = figure.Weapon.Child("String", Bones.At(-Brace, 0));
        cord.LocalRotation = 90;
        cord.Scale = new Vector2(FullDraw / ModifyStringTension.BendAt(controller.maxDist));
        var view = cord.Add(new SplineView
        {
            Points = [default, default, default],
            Width = Bones.Pixel / cord.Scale.X,
            Color = Color.Hex(0x4a3b2e),
            Order = figure.View(Piece.Bow)!.Order,
        });
        controller.stringTension = cord.Add(new ModifyStringTension { ac = controller, scc = view, speed = 14 });
        cord.Add(new Bowstring { Tension = controller.stringTension, Puppet = figure.Puppet });
    }

    protected override void OnLateFrame()
    {
        var (bones, controller, points) = (Puppet.Skeleton, Tension.ac, Tension.scc.Points);
        if (Tension.aiming)
        {
            var pulled = (controller.powerSolver!.LocalPosition.X - PullRest.X) / FullPull.X;
            bones.FarHand.LocalPosition += new Vector2(ArmGive * (controller.bowSolvers[0].LocalPosition.X - BowHandRest), 0);
            bones.NearHand.Position = Owner.PointToWorld(points[1]);
            bones.Elbow.LocalPosition = new Vector2(Motion.Approach(0, RaisedElbow, 2 * pulled), 0);
            bones.Draw!.LocalPosition = Vector2.UnitX;
        }

        Puppet.Arrange();
        var bow = Puppet.Views[(int)Piece.Bow]!;

        // The puppet holds back a hand that is stretched too far, and the bow with it.
        Owner.Position = bow.Owner.PointToWorld(Bones.At(-Brace, 0));
        var tipX = (bow.Flex.ShiftAt(Tip * Bones.Pixel) / Bones.Pixel) - Brace;
        points[0] = Owner.PointFromWorld(bow.Owner.PointToWorld(Bones.At(tipX, Tip)));
        points[2] = Owner.PointFromWorld(bow.Owner.PointToWorld(Bones.At(tipX, -Tip)));
    }
}
