namespace Inkmarch.Game.Battle;

/// <summary>A level whose whole enemy army stands ready from the start, and which is won when the last of it falls.</summary>
public sealed class TrapLevel : Component
{
    private const float CheckSeconds = 1;

    public SceneObject[] objectsToSpawn = [];
    public Vector2 pos;
    public EnemyFightState? efs;

    /// <summary>Springs the trap: the enemy attacks and never stops.</summary>
    public void Attack() => efs?.TutorialAttack();

    public void WinAtTrapLevel()
    {
        if (Scene.FindTagged(Tags.Side(SubType.Bad)) is null)
        {
            Scene.Find<HealthBar>()?.WinINSpecialLevel();
        }
    }

    protected override void OnStart()
    {
        Array.ForEach(objectsToSpawn, template => template.Copy(pos));
        Every(CheckSeconds, WinAtTrapLevel, first: CheckSeconds);
    }
}
