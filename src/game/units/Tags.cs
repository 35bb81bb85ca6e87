namespace Inkmarch.Game.Units;

/// <summary>The tags by which the pieces of a battle find each other.</summary>
public static class Tags
{
    // On a living unit's health object.
    public const string Soldiers = "Soldiers";
    public const string Enemy = "enemy";

    // On a unit's root.
    public const string Swordman = "Swordman";
    public const string Bowman = "bowman";
    public const string Shieldman = "gshieldman";
    public const string Giant = "Giant";
    public const string Wizard = "Wizard";
    public const string EnemySwordman = "Apposwordman";
    public const string EnemyBowman = "Appobowman";
    public const string EnemyShieldman = "bshieldman";
    public const string EnemyGiant = "Bad Giant";
    public const string EnemyWizard = "Bad Wizard";
    public const string Catapult = "Catapult";
    public const string EnemyCatapult = "Bad Catapult";

    public const string GoodTower = "Goodtower";
    public const string BadTower = "Badtower";
    public const string Avatar = "avatar";
    public const string EnemyAvatar = "Enemy Avatar";
    public const string BodyPart = "Body_Part";
    public const string Spike = "NormalSpike";
    public const string ScareCrow = "ScareCrow";
    public const string CastleMaskStarts = "Castle_Mask_Starts";

    // Conquest's battles. The goal is the enemy's tower, as the player's tower finds it.
    public const string ConquestGoal = "GoodTower";
    public const string DefensiveBow = "Defensive Bow";
    public const string Dragon = "Drag";
    public const string Fire = "Fire";
    public const string GemShop = "Gems";

    // The catapults' and the hero's gear.
    public const string CatapultsSlider = "Catapults slider";
    public const string Fireball = "Fireball";
    public const string FireballMinY = "FireBallMinY";
    public const string Aimer = "aimer";
    public const string EnergyShop = "Energy";
    public const string FireballPrice = "FireText";
    public const string DragonPrice = "DragonText";

    // Marks of a height: the nearest and the farthest lane, and the lowest point that drags the camera.
    public const string MinSpawnY = "minSpawY";
    public const string MaxSpawnY = "maxSpawnY";
    public const string CameraMinY = "Avatar_Camer_minY";

    // In Conquest's menus.
    public const string CoinShop = "Coins";
    public const string Shop = "Shop";
    public const string Unlocked = "Unlocked";
    public const string SimpleTransition = "simple transition";
    public const string CloudTransition = "Transition cloud";
    public const string MusicPlayer = "music player";
    public const string StoryChart = "Story Chart";

    public static string Side(SubType side) => side == SubType.Good ? Soldiers : Enemy;

    public static string Tower(SubType side) => side == SubType.Good ? GoodTower : BadTower;

    /// <summary>What a player's unit wears in place of its kind's tag while it is in the legion.</summary>
    public static string Legion(TypeOfCharracter kind) => $"{Kind(SubType.Good, kind)}Legion";

    /// <summary>The tag of a kind that takes a commander's orders; miners and wall bowmen have none.</summary>
    public static string Kind(SubType side, TypeOfCharracter kind) => Kinds.OfType(kind)?.Tag(side) ?? SceneObject.Untagged;
}
