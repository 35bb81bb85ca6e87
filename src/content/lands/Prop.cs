namespace Inkmarch.Content.Lands;

/// <summary>One thing that a land shows: a sprite, or without one a band of colour as large as its scale.</summary>
public sealed record Prop(Sprite? Sprite, Vector2 At, Vector2 Scale)
{
    public Prop(Sprite sprite, float x, float y, float size = 1)
        : this(sprite, new Vector2(x, y), new Vector2(size))
    {
    }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the top of a band.</summary>
    public Color TopColor { get; init; }

    /// <summary>It is light, added to what lies behind.</summary>
    public bool Shines { get; init; }

    /// <summary>Gives it motion when it is built in a scene.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>Its box; a mirrored prop has its left and right corners swapped.</summary>
    public Rect Area => new(At + (Box.Min * Scale), At + (Box.Max * Scale));

    private Rect Box => Sprite?.LocalBounds ?? Rect.Around(default, Vector2.One);

    /// <summary>Puts it in a scene.</summary>
    public Graphic Build(SceneObject parent, DrawLayer layer, int order = 0)
    {
        var thing = parent.Child(Sprite?.Name ?? "Band", At);
        thing.Scale = Scale;
        Graphic view = Sprite is null
            ? new BoxView { TopColor = TopColor }
            : new SpriteView { Sprite = Sprite, Material = Shines ? Material.Additive : Material.Default };
        (view.Color, view.DrawLayer, view.Order) = (Color, layer, order);
        thing.Add(view);
        Life?.Invoke(thing);
        return view;
    }
}
