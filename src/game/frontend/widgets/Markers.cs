namespace Inkmarch.Game.Frontend;

// Components without behaviour, which only mark their objects.

/// <summary>Marks the booster shop.</summary>
public sealed class GameShop : Component;

/// <summary>Marks the object that a scene's loading begins with.</summary>
public sealed class AwakeLevelLoder : Component;

/// <summary>Marks the card of the chosen level.</summary>
public sealed class Leveloptions : Component;

/// <summary>Marks the stage on which figures are shown.</summary>
public sealed class ExpoCharrachters : Component;

/// <summary>Marks a station's figure in the Barracks.</summary>
public sealed class SelecCharrachterf : Component
{
    public SelectionMannager? mannager;
}

/// <summary>Marks a backdrop.</summary>
public sealed class BlankComponent : Component;

/// <summary>Marks a line.</summary>
public sealed class LineCollision : Component
{
    public LineView? line;
    public List<Vector2> points = [];
}

/// <summary>Names the drawing of things in the order of their height; <see cref="Layering"/> does it.</summary>
public sealed class Y_Dependant_Layering;

/// <summary>Lets a menu's figure ignore the marked frames that are meant for a battle.</summary>
public sealed class MenuCHarractersVoids : Component
{
    public void SetSpeed() { }

    public void Pause() { }
}

/// <summary>Marks the shop's gifts. <see cref="ClesanMap"/> is the one that gives them.</summary>
public sealed class AddUnike : Component
{
    public void Give_180_coins() { }

    public void Give_15_Gems() { }

    public void Give_2_Energy() { }

    public void RewardedGems() { }

    public void RewardedCoins() { }
}
