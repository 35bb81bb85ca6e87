/*
 * Skips only the running animation while `inRange` holds; `Wizard` still takes its step.
 */
namespace Inkmarch.Game.Units;

/// <summary>The player's wizard.</summary>
public sealed class SmartWizard : Wizard
{
    public override SubType Side => SubType.Good;

    protected override void Run()
    {
        if (!inRange)
        {
            base.Run();
        }
    }
}
