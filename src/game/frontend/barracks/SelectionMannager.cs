/*
 * Switches on the station whose place in the list equals current, and the others off, shortly
 * after the start and at each selection.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Keeps only the chosen station of the Barracks lit.</summary>
public sealed class SelectionMannager : Component
{
    private const float FirstShowDelay = 0.1f;

    public List<SelectionSysteme> selctionSystems = [];
    public int current;

    public void ActivateSelected()
    {
        // SetSelected stores a station's indexe in current, so it must match its place here.
        for (var i = 0; i < selctionSystems.Count; i++)
        {
            selctionSystems[i].Owner.Active = i == current;
            selctionSystems[i].hollow.Enabled = i == current;
        }
    }

    protected override void OnStart() => After(FirstShowDelay, ActivateSelected);
}
