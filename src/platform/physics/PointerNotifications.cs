/*
 * Looks up the newest listening object under the pointer at each step. When that differs from the
 * last step's, the old one hears that the pointer left. The pressed object is held separately
 * until release, so drags and the release still reach it.
 */
namespace Inkmarch.Platform.Physics;

/// <summary>
/// Tells the <see cref="IPointerListener"/>s of the object under the pointer what it does. The newest object is on top.
/// </summary>
internal sealed class PointerNotifications(RunningGame game)
{
    private SceneObject? hovered;
    private SceneObject? pressed;

    public void Step()
    {
        var input = game.Input;
        var under = ObjectUnderPointer();
        if (under != hovered)
        {
            Tell(hovered, static listener => listener.OnPointerLeft());
            hovered = under;
        }

        if (input.PointerPressed)
        {
            // Null when the press lands on nothing; its drags and release then reach nobody, even
            // if the pointer slides onto an object.
            pressed = under;
            Tell(pressed, static listener => listener.OnPointerPressed());
        }
        else if (input.PointerHeld)
        {
            Tell(pressed, static listener => listener.OnPointerDragged());
        }
        else if (input.PointerReleased)
        {
            Tell(pressed, static listener => listener.OnPointerReleased());
            pressed = null;
        }
    }

    private SceneObject? ObjectUnderPointer()
    {
        var listeners = game.Scene.Each<IPointerListener>();
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (listeners[i] is Component { IsRunning: true, Owner: var owner } && IsUnderPointer(owner))
            {
                return owner;
            }
        }

        return null;
    }

    private bool IsUnderPointer(SceneObject owner)
    {
        var (canvas, pointer) = (owner.GetInParents<Canvas>(), game.Input.Pointer);
        // An object on a canvas outside the world is tested in screen space, others in world
        // space, where having no main camera means no hit.
        var point = canvas is { InWorld: false } ? pointer : game.Scene.MainCamera?.ScreenToWorld(pointer);
        foreach (var component in owner.Components)
        {
            if (component is Collider { IsRunning: true } collider && point is { } spot && collider.Contains(spot))
            {
                var cover = game.Ui.ElementAt(pointer);
                // An element at the pointer hides the object unless both share a canvas, so an
                // object on no canvas loses to an element on one.
                return canvas is not { Enabled: false } && (cover is null || cover.Owner.GetInParents<Canvas>() == canvas);
            }
        }

        return false;
    }

    /// <summary>
    /// A null owner has nobody to tell.
    /// </summary>
    private void Tell(SceneObject? owner, Action<IPointerListener> notify)
    {
        foreach (var component in owner is null ? [] : owner.Components)
        {
            if (component is IPointerListener listener && component.IsRunning)
            {
                game.Guard(listener, notify);
            }
        }
    }
}
