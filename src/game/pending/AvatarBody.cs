namespace Inkmarch.Game.Weapons;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class AvatarBody : Component
{
    public int availableShots;
    public bool isInSpecialLevel;
    public Label? numberOfShots;

    public void CancelShooting() { }
}
