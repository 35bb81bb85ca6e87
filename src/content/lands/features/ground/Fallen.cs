/*
 * Lays bodies at random heights within a zone, built as ordinary figures with their own small clip
 * set. The index along the row picks kind, side and pose, so the mix repeats after twelve bodies.
 * Each body is then scaled, sent to its lying clip and tinted.
 */
namespace Inkmarch.Content.Lands;

/// <summary>The dead of an earlier battle, lying beside the road and greyed so that nobody takes them for soldiers.</summary>
public sealed record Fallen(Zone Zone, float Gap, float Size) : Feature
{
    private const string Lying = "Lying";

    private static readonly Color Ashen = Color.Hex(0x948c8c);
    private static readonly ImmutableArray<FigureKind> Kinds = [FigureKind.Swordman, FigureKind.Bowman, FigureKind.Shieldman];

    internal override void Lay(Layout land)
    {
        foreach (var (index, x) in land.Across(0, Gap).Index())
        {
            var at = new Vector2(x, land.Random.Range(Zone.Near, Zone.Far) + (Figure.RootHeight * Size));
            land.AddLive(0, plane => Build(plane.Child("Fallen", at), index));
        }
    }

    private void Build(SceneObject body, int index)
    {
        var clips = new ClipSet();
        clips.Clip("Standing", 0);
        // Poses go in pairs while sides alternate, so each side has bodies of both poses: 0 and 1
        // lie on their backs, 2 and 3 on their faces.
        clips.Clip(Lying, 0).Pose(0, index % 4 < 2 ? Falls.OnBack : Falls.OnFace);
        // With no fade, the body doesn't pass visibly from standing to lying.
        clips.FromAny(DieOnStart.Flag, true, Lying, fadeSeconds: 0);

        var side = index % 2 == 0 ? SubType.Good : SubType.Bad;
        new Figure(body, Kinds[index % Kinds.Length], side, level: 1).Animate(body, clips);
        body.Scale = new Vector2(side == SubType.Good ? Size : -Size, Size);
        body.Add(new DieOnStart());
        // Runs after Figure has made the views. Multiplying keeps each view's own hue under the
        // grey.
        foreach (var view in body.GetAllInChildren<SpriteView>())
        {
            (view.DrawLayer, view.Color) = (DrawLayer.Ground, view.Color * Ashen);
        }
    }
}
