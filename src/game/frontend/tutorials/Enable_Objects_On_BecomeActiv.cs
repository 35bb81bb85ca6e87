namespace Inkmarch.Game.Frontend;

/// <summary>On a tutorial's step: brings objects that lie elsewhere in the scene with it, and takes them away again.</summary>
public sealed class Enable_Objects_On_BecomeActiv : Component
{
    public SceneObject[] objectsToEnable = [];

    protected override void OnStart() => Show(true);

    protected override void OnSwitchedOff() => Show(false);

    private void Show(bool shown) => Array.ForEach(objectsToEnable, item => item.IfExists()?.Active = shown);
}
