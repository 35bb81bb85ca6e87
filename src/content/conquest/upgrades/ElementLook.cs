namespace Inkmarch.Content.Conquest;

/// <summary>
/// How the upgrade window shows an element: its portrait and its model at a level, the icon of its second stat, and what
/// it says of itself at a level.
/// </summary>
internal sealed record ElementLook(
    Func<Scene, int, Sprite> Portrait, Action<SceneObject, int> Model, Sprite SecondIcon, Func<int, string> Remark)
{
    private const float FigureHeight = 232;

    /// <summary>The elements that do not look as a plain unit does.</summary>
    private static readonly Dictionary<Upgradable, ElementLook> Own = new()
    {
        [Upgradable.Dragon] = new(
            (_, level) => DragonFigure.Portrait(level),
            (holder, level) => DragonFigure.OnCanvas(holder, 0, 100, 370, level),
            Icons.Retry,
            level => $"Damage below is a rating. Each foe it lights loses {Fired.DammageAt(level)}/s."),
        [Upgradable.Catapult] = new(
            (_, level) => CatapultArt.Portrait(level),
            (holder, level) => holder.Icon(CatapultArt.Picture(SubType.Good, level), 0, 104, 320),
            Icons.Heart,
            level => $"Damage below is a rating. Each stone deals {SiegeEngine.DammageAt(level)}."),
        [Upgradable.Hero] = Unit(Upgradable.Hero) with
        {
            SecondIcon = Icons.Target,
            Remark = level => $"Damage below is a rating. Each fireball deals {AvatarBody.DammageAt(level)}.",
        },
        [Upgradable.Wizard] = Unit(Upgradable.Wizard, height: 205),
        [Upgradable.Shieldman] = Unit(Upgradable.Shieldman) with { Remark = ShieldmanRemark },
    };

    public static ElementLook Of(Upgradable element) => Own.GetValueOrDefault(element) ?? Unit(element);

    /// <summary>One model for each level, standing on the middle of the stage.</summary>
    public static SceneObject[] Place(SceneObject stage, Upgradable element) =>
        [.. Enumerable.Range(0, ConquestStats.TopLevel + 1).Select(level => Stand(stage, element, level))];

    private static SceneObject Stand(SceneObject stage, Upgradable element, int level)
    {
        var holder = stage.Child($"Level {level + 1}");
        holder.Active = false;
        holder.Add(new PopIn());
        Of(element).Model(holder, level);
        return holder;
    }

    private static ElementLook Unit(Upgradable element, float height = FigureHeight) => new(
        (scene, level) => scene.Portrait(KindOf(element), level),
        (holder, level) => holder.LivingFigure(KindOf(element), -10, 0, height, level),
        Icons.Heart,
        _ => "");

    /// <summary>His listed figures are not the ones he fights by.</summary>
    private static string ShieldmanRemark(int level) =>
        level < ConquestStats.TopLevel && ConquestStats.Of(Upgradable.Shieldman) is var row
            ? $"He gains more than listed: {row.DammagePerLevel} damage and {row.SecondPerLevel} health."
            : "";

    private static FigureKind KindOf(Upgradable element) => UnitKind.Of(element).Figure;
}
