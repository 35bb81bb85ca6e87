namespace Inkmarch.Game.Progression;

/// <summary>What buttons call to open and close panels, to go on after a battle, and to start an ad.</summary>
public sealed class OpenAndCloseUis : Component
{
    /// <summary>Panels open and close even in the middle of a menu swipe.</summary>
    public bool justMoove;

    private bool MayAct => justMoove || Owner.Get<MenuCameraSwipe>() is not { moovingHorizental: true };

    public void ActivateCanvas(Canvas canvas) => canvas.Enabled |= MayAct;

    public void DectivateCanvas(Canvas canvas) => canvas.Enabled &= !MayAct;

    public void ActivateObject(SceneObject panel) => panel.Active |= MayAct;

    public void DeactivateObject(SceneObject panel) => panel.Active &= !MayAct;

    /// <summary>Goes on after a victory; no ad is shown.</summary>
    public void ShowUIntertAddV() => Scene.Find<GameData>()?.win();

    /// <summary>Goes on after a defeat; no ad is shown.</summary>
    public void ShowintertAddD() => Scene.Find<GameData>()?.Loose();

    public void ShowInterstitialAdd() => Scene.Find<Interstitial_Adds>()?.PlayIntertitialAdd();

    public void ShowRewardedAddV() => Scene.Find<ReredAdds>()?.WinDoubleReward();

    public void ShowRewardedAddD() => Scene.Find<ReredAdds>()?.LooseWithDoubleReward();
}
