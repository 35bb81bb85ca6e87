/*
 * Reads both tutorial flags once, in OnStart, and routes by them: a gameplay flag of 0 loads the
 * tutorial scene, and only otherwise can the menu's tutorial canvas open. Consent is read afresh
 * at each call, and decides whether the panel or the ads may appear.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>A menu's first-run checks: the two tutorials, the consent panel, and the ads that wait for consent.</summary>
public sealed class Tutorial_Instantiator : Component
{
    public int gamePlayTutorial;
    public int menuTutorial;
    public SceneObject? menuTutorialCanvas;
    public SceneObject? COPPA_Canvas;
    public SceneObject? addsMannager;

    private bool HasConsent => Preferences.GetInt(Keys.PrivacyPolicy) != 0;

    public void ActivatePrivacyPolicy()
    {
        if (!HasConsent)
        {
            COPPA_Canvas.IfExists()?.Active = true;
        }
    }

    public void SetPrivacyPolicyAccepted()
    {
        Preferences.SetInt(Keys.PrivacyPolicy, 1);
        COPPA_Canvas.IfExists()?.Active = false;
        // This routes by the flags read in OnStart, not by newly stored ones. The ads stay as they
        // are until ActivateAds is called.
        Route();
    }

    public void ActivateAds()
    {
        if (HasConsent)
        {
            addsMannager.IfExists()?.Active = true;
        }
    }

    protected override void OnStart()
    {
        gamePlayTutorial = Preferences.GetInt(Keys.GamePlayTutorial);
        menuTutorial = Preferences.GetInt(Keys.MenuTutorial);
        Route();
    }

    private void Route()
    {
        if (gamePlayTutorial == 0)
        {
            Scene.Load(SceneIndex.Tutorial);
        }
        else if (menuTutorial == 0)
        {
            menuTutorialCanvas.IfExists()?.Active = true;
        }
    }
}
