namespace Inkmarch.Platform.Ui;

/// <summary>Something the pointer works, through the element on its own object or a blocking one below it.</summary>
public abstract class Control : Component
{
    /// <summary>Off, it looks dull and ignores the pointer. Switching the component off does the second alone.</summary>
    public bool Usable { get; set; } = true;

    public bool AnswersPointer => Usable && IsRunning;

    protected bool IsHovered => AnswersPointer && Game.Ui.Hovered == this;

    protected bool IsPressed => IsHovered && Game.Ui.Pressed == this;

    /// <summary>Every frame from a press on it until the release, with the pointer in the object's own coordinates.</summary>
    internal virtual void Drag(Vector2 pointer) { }

    /// <summary>It was pressed and released without the pointer wandering off.</summary>
    internal virtual void Tap() { }
}
