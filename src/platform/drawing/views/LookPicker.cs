namespace Inkmarch.Platform.Drawing;

/// <summary>Gives its object's sprite view the sprite that a book files under a category and a label.</summary>
public sealed class LookPicker : Component
{
    public LookBook? Book { get; set; }
    public string Category { get; set; } = "";

    /// <summary>A label the whole book lacks shows its fallback, if any; one this category lacks shows nothing.</summary>
    public string Label
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    } = "";

    internal IEnumerable<Sprite> Looks => Book?.InCategory(Category) ?? [];

    protected override void OnWake() => Resolve();

    private void Resolve()
    {
        // An object initializer sets the label before the picker has an owner.
        if (Book == null || Owner?.Get<SpriteView>() is not { } view)
        {
            return;
        }

        if ((Book.HasLabel(Label) ? Label : Book.FallbackLabel) is { } label)
        {
            view.Sprite = Book.Find(Category, label);
        }
    }
}
