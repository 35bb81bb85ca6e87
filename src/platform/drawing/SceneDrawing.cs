using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Drawing;

/// <summary>Fills a draw list with what a scene's camera sees.</summary>
internal sealed class SceneDrawing(Scene scene)
{
    private const int OrderLimit = 1 << 23;
    private const int IndexBits = 24;

    /// <summary>Looking at all of a scene's art at once would hold up a frame, so each picture looks at about this many.</summary>
    private const int LookedAtPerDraw = 150;

    private readonly DrawList list = new();
    private readonly List<long> sortKeys = [];
    private readonly Queue<SceneObject> ahead = new();
    private long loadFrame = -1;
    private int drawsSinceLoad;

    public DrawList Draw()
    {
        Prepare();
        list.Clear();
        var main = scene.MainCamera;
        list.Background = main?.Background ?? Color.Black;
        Sort(scene.Each<Graphic>());
        DrawThrough(main);

        // Not in a scene's first picture, which has enough to paint already.
        var draws = CountDraw();
        if (draws <= 2)
        {
            ahead.Clear();
            foreach (var root in draws == 2 ? scene.Roots : [])
            {
                ahead.Enqueue(root);
            }
        }

        list.StartsLookingAhead = draws == 2;
        if (ahead.Count > 0)
        {
            LookAhead(main);
        }

        return list;
    }

    private static bool IsSeen(Graphic graphic, Camera? camera) => graphic.InScreenSpace || camera != null;

    private void Prepare()
    {
        foreach (var preparer in scene.Each<IPreparesPicture>())
        {
            if (preparer is Component { IsRunning: true })
            {
                scene.Game.Guard(preparer, static running => running.PreparePicture());
            }
        }
    }

    private int CountDraw()
    {
        var loadedAt = scene.Game.Time.Frame - scene.Age;
        drawsSinceLoad = loadedAt == loadFrame ? drawsSinceLoad + 1 : 1;
        loadFrame = loadedAt;
        return drawsSinceLoad;
    }

    /// <summary>Packs layer, order and index into one number for each graphic, since numbers sort fastest.</summary>
    private void Sort(ReadOnlySpan<Graphic> graphics)
    {
        sortKeys.Clear();
        for (var index = 0; index < graphics.Length; index++)
        {
            var graphic = graphics[index];
            var rank = (long)graphic.DrawLayer * 2 * OrderLimit + Math.Clamp(graphic.Order, -OrderLimit, OrderLimit - 1);
            if (graphic.Enabled)
            {
                sortKeys.Add((rank << IndexBits) + index);
            }
        }
        CollectionsMarshal.AsSpan(sortKeys).Sort();
    }

    private void DrawThrough(Camera? camera)
    {
        var view = camera?.View ?? Matrix3x2.Identity;
        var graphics = scene.Each<Graphic>();
        foreach (var key in sortKeys)
        {
            var graphic = graphics[(int)(key & ((1 << IndexBits) - 1))];
            if (IsSeen(graphic, camera))
            {
                Draw(graphic, view);
            }
        }
    }

    private void Draw(Graphic graphic, in Matrix3x2 view)
    {
        list.Begin(graphic.InScreenSpace ? Matrix3x2.Identity : view, graphic.Owner.ToWorld);
        scene.Game.Guard((graphic, list), static job => job.graphic.Draw(job.list));
    }

    /// <summary>
    /// Notes the art of templates, hidden objects and other looks, to be painted before it is needed: that of the next
    /// few roots that are still waiting.
    /// </summary>
    private void LookAhead(Camera? main)
    {
        var view = main?.View ?? Matrix3x2.Identity;
        list.LookingAhead = true;
        for (var looked = 0; looked < LookedAtPerDraw && ahead.TryDequeue(out var root);)
        {
            if (!root.Exists())
            {
                continue;
            }

            foreach (var graphic in root.GetAllInChildren<Graphic>(inactiveToo: true))
            {
                if (graphic.Enabled && IsSeen(graphic, main))
                {
                    Draw(graphic, view);
                    list.Begin(view, graphic.Owner.ToWorld);
                    foreach (var look in graphic.Owner.Get<LookPicker>()?.Looks ?? [])
                    {
                        list.Sprite(look, look.LocalBounds, Color.White);
                    }
                    looked++;
                }
            }
        }
        list.LookingAhead = false;
    }
}
