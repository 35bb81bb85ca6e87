/*
 * Pictures an element by choosing between the dragon's art, the catapult's and a plain unit's
 * figure. Portrait gives a single sprite, while Place builds a model for each level up to
 * ConquestStats.TopLevel, indexed from 0. The models start hidden, so the caller must switch on
 * the one it wants.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>How the upgrade window shows each element: its portrait and its five models.</summary>
internal static class ElementModels
{
    public static Sprite Portrait(Scene scene, Upgradable element, int level) => element switch
    {
        Upgradable.Dragon => DragonFigure.Portrait(level),
        Upgradable.Catapult => CatapultArt.Portrait(level),
        _ => scene.Portrait(KindOf(element), level),
    };

    /// <summary>One for each level, standing on the middle of the stage.</summary>
    public static SceneObject[] Place(SceneObject stage, Upgradable element) =>
        [.. Enumerable.Range(0, ConquestStats.TopLevel + 1).Select(level => Model(stage, element, level))];

    private static SceneObject Model(SceneObject stage, Upgradable element, int level)
    {
        // Names count from 1 though levels count from 0: the model at index 0 is "Level 1".
        var holder = stage.Child($"Level {level + 1}");
        holder.Active = false;
        holder.Add(new PopIn());
        if (element == Upgradable.Dragon)
        {
            DragonFigure.OnCanvas(holder, 0, 100, 370, level);
        }
        else if (element == Upgradable.Catapult)
        {
            holder.Icon(CatapultArt.Picture(SubType.Good, level), 0, 104, 320);
        }
        else
        {
            holder.LivingFigure(KindOf(element), -10, 0, element == Upgradable.Wizard ? 205 : 232, level);
        }

        return holder;
    }

    /// <summary>
    /// Dragon and Catapult are dealt with before this is reached.
    /// </summary>
    private static FigureKind KindOf(Upgradable element) => UnitKind.Of(element).Figure;
}
