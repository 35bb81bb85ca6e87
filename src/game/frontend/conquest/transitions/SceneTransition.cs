namespace Inkmarch.Game.Frontend;

/// <summary>Covers the screen between Conquest's scenes. Its clip loads the next one, and it outlives that load.</summary>
public abstract class SceneTransition : Component
{
    public const string Transitioning = "transitioning";
    public const int CoveringOrder = 50, RestingOrder = -57;

    /// <summary>A <see cref="ConquestScreen"/>.</summary>
    public int next;

    /// <summary>The flag's, which is one above the level it stands on.</summary>
    public int currentLevel;

    public SceneObject? musicplayer;

    public void Begin() => Owner.Require<Animator>().SetFlag(Transitioning, true);

    public void Leave(ConquestScreen screen)
    {
        SetNext((int)screen);
        Begin();
    }

    public void SetNext(int nxt) => next = nxt;

    public void Setbool() => Owner.Require<Animator>().SetFlag(Transitioning, false);

    public void SetSecondbool() => Setbool();

    public void loadwhatsNext() => Scene.Load(SceneIndex.ConquestMenu + next);

    public virtual void loadlevel() => LoadBattle(--currentLevel);

    public void Updatecanvas() => Owner.GetInParents<Canvas>()?.Order = CoveringOrder;

    public void UnUpdatecanvas() => Owner.GetInParents<Canvas>()?.Order = RestingOrder;

    protected void LoadBattle(int level)
    {
        musicplayer.IfExists()?.Active = false;
        Scene.Load(SceneIndex.OfConquestLevel(level));
    }

    protected override void OnWake()
    {
        if (!KeepIfOnlyOne())
        {
            Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        currentLevel = Scene.Find<Flagposition>()?.currentLevel ?? currentLevel;
        musicplayer = Scene.FindTagged(Tags.MusicPlayer);
    }
}

/// <summary>The transition that leads straight into the first battle.</summary>
public sealed class Sing : SceneTransition
{
    public override void loadlevel() => LoadBattle(1);
}

/// <summary>The simple transition, between the menus.</summary>
public sealed class Singelton : SceneTransition
{
    public bool outOfMap;

    public override void loadlevel()
    {
        if (!outOfMap)
        {
            base.loadlevel();
        }
    }
}

/// <summary>The cloud transition, from the map into the battle under the flag.</summary>
public sealed class Song : SceneTransition;
