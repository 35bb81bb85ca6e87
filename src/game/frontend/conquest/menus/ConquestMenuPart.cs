namespace Inkmarch.Game.Frontend;

/// <summary>What the components in charge of Conquest's menus share: their click, and the transitions out.</summary>
public abstract class ConquestMenuPart : Component
{
    private const float ButtonVolume = 0.3f;

    public Sound? button;

    /// <summary>The cloud transition's and the simple transition's.</summary>
    public Animator? animator, animator2;

    public SceneObject? transistor;

    public void PlayButtonSound()
    {
        if (Preferences.GetInt(Keys.Sounds) == 0)
        {
            Game.Audio.PlayOnce(button, ButtonVolume);
        }
    }

    protected void Leave(ConquestScreen screen)
    {
        transistor?.Get<Singelton>()?.SetNext((int)screen);
        animator2?.SetFlag(SceneTransition.Transitioning, true);
    }

    protected override void OnStart()
    {
        transistor = Scene.FindTagged(Tags.SimpleTransition);
        animator2 = transistor?.Get<Animator>();
        animator = Scene.FindTagged(Tags.CloudTransition)?.Get<Animator>();
    }
}
