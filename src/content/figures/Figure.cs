namespace Inkmarch.Content.Characters;

/// <summary>A stick figure put together under an object, and the handles by which rules and scenes hold it.</summary>
public sealed class Figure
{
    /// <summary>How far below a unit's root the ground lies. It is the same for every kind, so that lanes sort truly.</summary>
    public const float RootHeight = Bones.HipHeight * Bones.Pixel;

    private const float GiantHeadSize = 0.8f;
    private const float GiantGirth = 1.45f;

    private static readonly Color FarShade = new(0.8f, 0.8f, 0.85f);

    /// <summary>Builds skeleton and sprites, without an animator, at their natural size whatever the holder's scale.</summary>
    public Figure(SceneObject holder, FigureKind kind, SubType side, int level = 0)
    {
        Kind = kind;
        var unscaled = Vector2.One / Vector2.Abs(holder.WorldScale);
        Ground = holder.Child("Figure", 0, -RootHeight * unscaled.Y);
        Ground.Scale = unscaled * Scale;
        Skeleton = new Skeleton(Ground, kind);
        DustPoint = Ground.Child("Dust point", Bones.At(kind == FigureKind.Giant ? 66 : 70, 0));

        // Sprites of one order are drawn in order of creation, so two figures on one lane never shuffle their limbs.
        var book = Wardrobe.Of(kind, side);
        var views = Enum.GetValues<Piece>().Select(piece => Dress(piece, book, level)).ToArray();
        Parts = [.. views.OfType<SpriteView>().Select(view => view.Owner)];
        Puppet = Ground.Add(new Puppet { Skeleton = Skeleton, Views = views, Girth = kind == FigureKind.Giant ? GiantGirth : 1 });
    }

    public FigureKind Kind { get; }

    /// <summary>The point between its feet, which holds all the rest.</summary>
    public SceneObject Ground { get; }

    public Skeleton Skeleton { get; }
    public Puppet Puppet { get; }

    /// <summary>Every object with a sprite, from back to front.</summary>
    public IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>Where a heavy blow meets the ground.</summary>
    public SceneObject DustPoint { get; }

    /// <summary>Its size beside a soldier's. Whatever is put on a bone grows with it.</summary>
    public float Scale => Kind.Stature();

    public Animator Animator => Puppet.Animator ?? throw new InvalidOperationException("The figure is not animated yet.");

    /// <summary>The middle of the skull.</summary>
    public SceneObject Head => Skeleton.Head;

    /// <summary>At the hip, with the spine as its y axis.</summary>
    public SceneObject Torso => Skeleton.Torso;

    public SceneObject NearFoot => Skeleton.NearFoot;
    public SceneObject FarFoot => Skeleton.FarFoot;

    /// <summary>The hand that holds the weapon, which points along its x axis.</summary>
    public SceneObject Weapon => Kind.CarriesBow() ? Skeleton.FarHand : Skeleton.NearHand;

    public SceneObject? Shield => Kind == FigureKind.Shieldman ? Skeleton.FarHand : null;

    /// <summary>Where an arrow leaves the bow, turned by the bow's lean alone; or the tip of the staff.</summary>
    public SceneObject ShootPoint => Skeleton.ShootPoint;

    /// <summary>While it is active, an arrow lies on the bow.</summary>
    public SceneObject? NockedArrow => Skeleton.NockedArrow;

    public SpriteView? View(Piece piece) => Puppet.Views[(int)piece];

    /// <summary>Gives <paramref name="root"/> the animator that moves this figure, and strikes the first pose.</summary>
    public Figure Animate(SceneObject root, ClipSet clips)
    {
        Puppet.Animator = root.Add(new Animator { Clips = clips });
        Animator.Advance(0);
        Puppet.Arrange();
        return this;
    }

    public void Wear(int level)
    {
        foreach (var part in Parts)
        {
            part.Require<LookPicker>().Label = Wardrobe.Label(level);
        }
    }

    private SpriteView? Dress(Piece piece, LookBook book, int level)
    {
        var category = piece.ToString();
        if (!book.InCategory(category).Any())
        {
            return null;
        }

        var part = Ground.Child(piece is Piece.Trail or Piece.Ember ? category : $"{category} sprite");
        if (Kind == FigureKind.Giant && piece is >= Piece.Plume and <= Piece.Ornament)
        {
            part.Scale = new Vector2(GiantHeadSize);
        }

        var view = part.Add(new SpriteView { Color = piece.IsFar() ? FarShade : Color.White });
        if (piece == Piece.Trail)
        {
            view.Alpha = 0;
        }

        part.Add(new LookPicker { Book = book, Category = category }).Label = Wardrobe.Label(level);
        return view;
    }
}
