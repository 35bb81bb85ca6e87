/*
 * Opens a land with a camera in a fresh game, lets it run and inspects what is drawn or left in
 * the scene. The tests look for gaps at the screen's edges, for ships that meet properly on the
 * water, and for a castle that falls down completely. Open has to come first, since it creates
 * both the land and the camera that the drawing needs.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The lands and their castles, as a camera sees them.</summary>
public sealed class LandTests
{
    private readonly RunningGame game = new(new GameSetup());

    public static TheoryData<string> Lands => [.. LandTable.All.Select(land => land.Name)];

    [Theory]
    [MemberData(nameof(Lands))]
    public void No_camera_sees_past_the_edge_of_a_land(string name)
    {
        var camera = Open(LandTable.Named(name));
        (float, float, float)[] views = [(-8, -3.75f, 2.5f), (8, -3.75f, 2.5f), (4, -3, 3.7f), (0, -2, 5), (0, -3.75f, 5)];
        foreach (var (x, y, size) in views)
        {
            (camera.Owner.Position, camera.Size) = (new Vector2(x, y), size);
            game.Play(0.1f);
            // Only opaque quads without a picture count as background, so a gap cannot be hidden
            // by a sprite or by something half transparent.
            Rect[] bands = [.. game.Draw().Quads.ToArray()
                .Where(quad => quad is { Picture: null, A.Color.A: 1, C.Color.A: 1 }).Select(quad => quad.Bounds)];
            for (var height = Screen.Bounds.Min.Y; height <= Screen.Bounds.Max.Y; height += 4)
            {
                var (left, right) = (new Vector2(Screen.Bounds.Min.X, height), new Vector2(Screen.Bounds.Max.X, height));
                // One single band must reach from the left edge to the right at this height; two
                // that meet in the middle would not do.
                Assert.True(bands.Any(band => band.Contains(left) && band.Contains(right)), $"A gap at {height} from {x}, {y}");
            }
        }
    }

    [Fact]
    public void Fleets_meet_upright_and_on_the_water()
    {
        Open(LandTable.Named("Ekrok"));
        // Half a minute lets the boats arrive, so a speed of 0 means that they have met.
        game.Play(30);
        Assert.NotEmpty(game.Scene.FindAll<Boat>());
        Assert.All(game.Scene.FindAll<Boat>(), boat =>
        {
            var hull = boat.Owner.Children[0];
            Assert.Equal(0, boat.speed);
            Assert.InRange(hull.Position.Y - Land.Horizon, 0, 0.25f);
            // A point one unit up in the hull's own space must also be clearly higher in the
            // world, which fails for a capsized or strongly tilted hull.
            Assert.True(hull.PointToWorld(Vector2.UnitY).Y > hull.Position.Y + 0.5f);
        });
    }

    [Fact]
    public void A_destroyed_castle_settles_into_a_ruin_that_hides_nobody()
    {
        Open(LandTable.All[0]);
        var castle = new CastleArt(game.Scene, SubType.Bad, LandTable.All[0]);
        game.Play(0.1f);
        // The intact castle draws with masks. Their absence at the end shows that the ruin no
        // longer covers anyone.
        Assert.False(game.Draw().Masks.IsEmpty);

        castle.Standing.Destroy();
        // Within 5 seconds the walls and dust must have given way to the ruin and the falling
        // stones have come to rest, disabled.
        game.Play(5);
        string[] shown = [.. castle.Root.GetAllInChildren<SpriteView>().Select(view => view.Sprite!.Name)];
        Assert.Contains("castle/ruin", shown);
        Assert.DoesNotContain(shown, art => art is "castle/walls" or "castle/dust");
        Assert.DoesNotContain(game.Scene.FindAll<FallingStone>(), stone => stone.Enabled);
        Assert.True(game.Draw().Masks.IsEmpty);
    }

    private Camera Open(Land land)
    {
        // Camera and land are created in the same opening step, so the scene's main camera is
        // there to be returned.
        game.Scene.Open(scene =>
        {
            scene.Create("Camera", 0, -2).Add(new Camera());
            LandBuilder.Build(scene, land, progress: 20);
        });
        return game.Scene.MainCamera!;
    }
}
