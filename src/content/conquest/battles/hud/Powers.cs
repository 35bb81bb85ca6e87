namespace Inkmarch.Content.Conquest;

public static class Powers
{
    public static void Add(ConquestBattle battle)
    {
        var dragons = Dragons.Templates(battle.Scene);
        battle.Hud.Button("Dragon", 0, -300, 100, 60).OnClick(() => dragons[battle.Player.LevelOf(Upgradable.Dragon)].Copy(new Vector2(-15, 10)));
    }
}
