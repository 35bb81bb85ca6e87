/*
 * Turns key presses into motion requests on the controller. OnFrame calls ReadKeys first, even for
 * a dead unit, and each key pressed in that frame runs its entry in the table.
 */
namespace Inkmarch.Game.Units;

// The keys that try out a figure's motions, in scenes that take keys.
public sealed partial class General_Animator_Controller
{
    /// <summary>
    /// The entries take the unit as an argument, so one static table serves all controllers. Keys
    /// pressed in the same frame run in this order: with W and R together, Walk comes before Run.
    /// </summary>
    private static readonly ImmutableArray<(Key Key, Action<General_Animator_Controller> Request)> KeyRequests =
    [
        (Key.A, static unit => unit.Aim()),
        (Key.F, static unit => unit.FrontFall()),
        (Key.B, static unit => unit.BackFall()),
        (Key.W, static unit => unit.Walk()),
        (Key.R, static unit => unit.Run()),
        (Key.J, static unit => unit.Jogg()),
        (Key.C, static unit => unit.CarefullWalk()),
        (Key.M, static unit => unit.CarefullWalk()),
        (Key.D, static unit => unit.Die()),
        (Key.H, static unit => unit.HitAnim()),
        (Key.S, static unit => unit.SmachAnim()),
        (Key.I, static unit => unit.Idle()),
        (Key.Left, static unit => unit.LeftHit()),
        (Key.Right, static unit => unit.RightHit()),
        (Key.Up, static unit => unit.UpHeadHit()),
        (Key.Down, static unit => unit.DownHeadHit()),
        (Key.X, static unit => unit.LooseIfCharged()),
    ];

    private void ReadKeys()
    {
        var input = Input;
        if (!input.AnyKeyChanged)
        {
            return;
        }

        foreach (var (key, request) in KeyRequests)
        {
            if (input.KeyPressed(key))
            {
                request(this);
            }
        }
    }

    private void LooseIfCharged()
    {
        // Either this controller's charge or the bow's is enough to set the flag.
        if (charged || bow is { charged: true })
        {
            animator?.SetFlag(UnitStates.ShootFlag, true);
        }
    }
}
