namespace Inkmarch.Game.Frontend;

/// <summary>The way from the shop back to the map.</summary>
public sealed class Backandmoney : ConquestMenuPart
{
    public void LoadMap() => Leave(ConquestScreen.Map);

    public void OpenCanvas(SceneObject canvas) => canvas.Active = true;
}
