namespace Inkmarch.Game.Frontend;

/// <summary>The panel that explains a battle, and holds game time until the player has read it.</summary>
public sealed class Instructions_At_Start : Component
{
    /// <summary>The panel's content, off until the curtain is open.</summary>
    public required SceneObject waitToEnable;

    public void waitToActivateInstructions()
    {
        Owner.Get<Image>()?.Enabled = true;
        Time.Scale = 0;
        waitToEnable.Active = true;
    }

    public void CloseInstructions()
    {
        Scene.MainCamera?.Owner.Get<Lerp_Pos>()?.read = true;
        Time.Scale = 1;
        Owner.Active = false;
    }
}
