namespace Inkmarch.Content.StartUp;

/// <summary>Places a menu's first-run router with the consent panel, and the ads that wait for that consent.</summary>
public static class FirstRun
{
    public static Tutorial_Instantiator Add(Scene scene)
    {
        var screen = scene.Screen("Consent", Stacking.Consent);
        var router = screen.Add(new Tutorial_Instantiator { addsMannager = Ads.Build(scene) });

        router.COPPA_Canvas = Consent(screen, () =>
        {
            router.SetPrivacyPolicyAccepted();
            router.ActivateAds();
        }).Owner;

        var clips = new ClipSet();
        var arrival = clips.Clip("Arrival", 0.1f).At<Tutorial_Instantiator>(0, arrived => arrived.ActivateAds());
        if (IsTimeToAsk(scene.Game))
        {
            arrival.At<Tutorial_Instantiator>(0, arrived => arrived.ActivatePrivacyPolicy());
        }

        screen.Add(new Animator { Clips = clips, RealTime = true });
        return router;
    }

    /// <summary>Asks whether ads may be shown.</summary>
    public static Dialog Consent(SceneObject screen, Action accepted)
    {
        var dialog = screen.Dialog("Before we march", 680, 400, closable: false);
        dialog.Window.Icon(Icons.Shield, -250, 40, 110);
        dialog.Window.Paragraph(
            "Inkmarch keeps your progress on this computer and collects nothing about you.\n\n"
            + "With your consent it offers short ads that pay gold. If you are under 13, please ask a parent first.",
            65, 36, 470, 210, 21).Left();
        dialog.Window.Button("Not now", -135, -140, 240, 60, Tone.Dark).OnClick(dialog.Close);
        dialog.Window.Button("Accept", 135, -140, 240, 60, Tone.Green, Icons.Tick).OnClick(dialog.Close).OnClick(accepted);
        return dialog;
    }

    /// <summary>Between the tutorials and the first battle. A player who declines is asked again only by an ad button.</summary>
    private static bool IsTimeToAsk(RunningGame game) => game.Preferences.GetInt(Keys.MenuTutorial) != 0
        && game.ReachedLevel() == 0 && !game.Preferences.Contains(Keys.LossRewardTaken(0));
}
