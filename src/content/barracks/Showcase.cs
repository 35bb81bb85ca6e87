namespace Inkmarch.Content.Barracks;

/// <summary>The figure on a station's dais, which wears the look of its level and shows off when it is upgraded.</summary>
public sealed class Showcase(Animator figure) : Component
{
    private const float SoldierHeight = 290;

    /// <summary>Returns the stat sheet that dresses the figure.</summary>
    public static Levels_Sking_Manager Build(SceneObject spot, Station station)
    {
        var stage = spot.WorldCanvas("Stage", 0, 0);
        stage.Require<Canvas>().DrawLayer = DrawLayer.Default;
        var (x, y, height) = station.Figure switch
        {
            FigureKind.Hero => (62, -6, 210),
            FigureKind.WallBowman => (-16, 46, 250),
            FigureKind.Wizard => (-10, -2, 260),
            FigureKind.Giant => (-16, -2, 325),
            _ => (-10, -2, SoldierHeight),
        };
        if (station.Figure == FigureKind.Hero)
        {
            stage.Picture(Artwork.Get("barracks/keep"), -52, 8);
        }

        spot.Add(new Showcase(stage.LivingFigure(station.Figure, x, y, height).Animator));
        if (station.Figure == FigureKind.WallBowman)
        {
            stage.Picture(Artwork.Get("barracks/parapet"), 0, 10);
        }

        spot.Add<Skin_Levels>();
        return spot.Add(UnitStats.Sheet(SubType.Good, station.Fighter));
    }

    public void Flourish() => figure.BlendInto(PreviewClips.Flourish, 0.1f);
}
