namespace Inkmarch.Game.Units;

/// <summary>The enemy's wizard, who forgets his targets while he holds his post.</summary>
public sealed class OffenderWizard : Wizard
{
    public override SubType Side => SubType.Bad;

    protected override bool CanTurn => base.CanTurn && !IsTumbling;

    /// <summary>Unlike a soldier, he turns round to a tower that he has passed.</summary>
    protected override bool KeepsFacingForward => false;

    protected override void OnStart()
    {
        base.OnStart();
        lsm = Owner.Get<Levels_Sking_Manager>();
    }

    protected override void HoldPost()
    {
        fightTarget = runTarget = null;
        base.HoldPost();
    }
}
