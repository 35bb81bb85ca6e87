namespace Inkmarch.Platform.Drawing;

/// <summary>Gives its object's sprite view the sprite that a library files under a category and a label.</summary>
public sealed class SpriteResolver : Component
{
    public SpriteLibrary? Library { get; set; }
    public string Category { get; set; } = "";

    /// <summary>A label the whole library lacks shows its fallback, if any; one this category lacks shows nothing.</summary>
    public string Label
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    } = "";

    internal IEnumerable<Sprite> Looks => Library?.InCategory(Category) ?? [];

    protected override void OnWake() => Resolve();

    private void Resolve()
    {
        // An object initializer sets the label before the resolver has an owner.
        if (Library == null || Owner?.Get<SpriteView>() is not { } view)
            return;
        if ((Library.HasLabel(Label) ? Label : Library.FallbackLabel) is { } label)
            view.Sprite = Library.Find(Category, label);
    }
}
