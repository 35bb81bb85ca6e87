namespace Inkmarch.Game.Battle;

/// <summary>Whether a fighter follows the army, waits for an order of its own, or has one.</summary>
public enum SelectionState
{
    unselected,
    selected,
    ordered,
}

/// <summary>Lets a player's fighter be picked. It sits on a child of the fighter, with a collider of its own.</summary>
public sealed class FighterSelection : Component
{
    private const float Loudness = 0.5f;

    public General_Animator_Controller? controller;
    public SceneObject? star;
    public Sound? selectedSFX;
    public float volume = 1;
    public SelectionState state;

    /// <summary>The capture point that it holds, and the one that it has been sent to take.</summary>
    public Crystal_Legion? currentLegion, contendedLegion;

    private Selection_Order_Manager? selectionManager;

    private SceneObject Fighter => Owner.Parent!;

    /// <summary>Picks the fighter, or drops it if it is picked already.</summary>
    public void Selection()
    {
        if (state == SelectionState.selected)
        {
            Unselect();
        }
        else
        {
            state = SelectionState.selected;
            selectionManager?.orderedFighters.Remove(this);
            selectionManager?.selectedFighters.Add(this);
        }

        selectionManager?.SetFihtersStars();
        SetStar();
    }

    public void Unselect()
    {
        state = SelectionState.unselected;
        selectionManager?.selectedFighters.Remove(this);
        SetStar();
    }

    public void SetStar()
    {
        var selected = state == SelectionState.selected;
        if (selected && star is { Active: false } && controller is not null && SoundEffects.AreOn(this))
        {
            Owner.PlayBriefly(selectedSFX, Loudness * ScreenVolume.At(controller, volume));
        }

        star?.Active = selected;
    }

    public void AddAsFighter(Crystal_Legion newLegion)
    {
        StopContending();
        if (currentLegion != newLegion && !newLegion.fighters.Contains(Fighter))
        {
            currentLegion?.fighters.Remove(Fighter);
            newLegion.fighters.Add(Fighter);
        }
    }

    /// <summary>It goes on holding its own point until it has taken the new one. Sent to its own, it turns back.</summary>
    public void AddAsContender(Crystal_Legion newLegion)
    {
        StopContending();
        if (currentLegion != newLegion)
        {
            contendedLegion = newLegion;
            newLegion.contenders.Add(Fighter);
        }
    }

    protected override void OnStart() => selectionManager = Scene.Find<Selection_Order_Manager>();

    private void StopContending()
    {
        contendedLegion?.contenders.Remove(Fighter);
        contendedLegion = null;
    }
}
