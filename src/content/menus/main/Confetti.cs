/*
 * Template makes an object with a flash, 44 scraps and an Animator, which the Armoury gives to its
 * cards as their confetti. BurstClip computes the scraps' paths once, and all bursts share them.
 * The clip finds the scraps by name, and at its end it destroys the root of the canvas it played
 * on.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The burst that greets an upgrade: a flash with trails of light, and scraps of paper that flutter down.</summary>
internal static class Confetti
{
    private const int Scraps = 44;
    private const float Seconds = 1.6f;

    private static readonly Color[] Tints = [Colors.Gold, Colors.Player, Colors.Enemy, Colors.Gain, Colors.Crystal];
    private static readonly Vector2[] TrailStarts = [new(0, -90), new(-90, -45), new(90, -45), new(-50, -65), new(50, -65)];
    private static readonly ClipSet Burst = BurstClip();

    public static SceneObject Template(Scene scene)
    {
        var confetti = scene.Template("Confetti");
        var canvas = confetti.WorldCanvas("Burst", 0, 0, MenuFrame.PixelsPerUnit);
        var flash = canvas.Child("Flash");
        flash.Add(new Trails
        {
            light = flash.Icon(Shapes.Glow, 0, 20, 380).Tinted(Colors.Paper, 0.9f).Owner,
            trails = [.. TrailStarts.Select(at => flash.Picture(Shapes.Glow, at.X, at.Y, 18, 170).Tinted(Colors.Gold).Owner)],
            speed = 7,
        });
        for (var i = 0; i < Scraps; i++)
        {
            // The name is the index that BurstClip uses to move this scrap, so the two must agree.
            canvas.Picture(null, 0, 0, 14, 8, $"{i}").Tinted(Tints[i % Tints.Length]);
        }

        canvas.Add(new Animator { Clips = Burst });
        return confetti;
    }

    private static ClipSet BurstClip()
    {
        var random = new RandomStream(seed: 7);
        var throws = Enumerable.Range(0, Scraps)
            .Select(_ => Motion.Direction(random.Range(10f, 170f)) * random.Range(120f, 340f))
            .Select(reach => (Reach: reach, Spin: random.Range(-900f, 900f)))
            .ToArray();
        // The throws above are fixed by ToArray; left lazy, they would draw new random numbers for
        // each pose and the scraps would jump.
        var clips = new ClipSet();
        clips.Clip("Burst", Seconds).Trace(share => throws.Index().Aggregate(new Pose(), (pose, scrap) =>
        {
            // Flies out fast, then falls. A reach of 200 straight up is at about 115 halfway and
            // at -130 at the end. Scraps shrink over the last quarter.
            var place = (scrap.Item.Reach * (1 - MathF.Exp(-9 * share))) - new Vector2(0, 330 * share * share);
            var name = $"{scrap.Index}";
            return pose.Move(name, place.X, place.Y).Turn(name, scrap.Item.Spin * share)
                .Scale(name, MathF.Min(1, 4 * (1 - share)));
        }), steps: 16).At<Canvas>(Seconds, canvas => canvas.Owner.Root.Destroy());
        return clips;
    }
}
