/*
 * Lays out boxes, paths and moving bodies whose contacts can be worked out by hand, steps the game
 * and compares what the probes were told. Listener logs touches and partings as words for single
 * objects, while tests with several targets use a probe's Touched to collect names. Layers decide
 * who may meet whom, and TouchOnly must be set before the step in which the contacts are found.
 * The last tests ask for lines directly and let solid debris fall.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>Contacts, lines and solid bodies.</summary>
public sealed class PhysicsTests
{
    private readonly RunningGame game = new(new GameSetup());
    private readonly List<string> contacts = [];

    [Theory]
    [InlineData(0, 0, "touch part")]
    [InlineData(0.3f, 0, "")]
    [InlineData(0, 7, "")]
    public void A_fast_missile_meets_what_lies_on_its_way_and_on_its_layers(float wallY, int wallLayer, string expected)
    {
        game.Physics.TouchOnly(7);
        Box("wall", new Vector2(2.5f, wallY), new Vector2(0.02f, 0.4f)).Owner.Layer = wallLayer;
        var missile = Listener();
        // Covers a whole unit in a frame, while the wall at 2.5 is only 0.02 wide, so checking
        // just the end points of each step would miss it. Gravity is off to keep the flight level.
        missile.Add(new Body { Velocity = new Vector2(60, 0), GravityShare = 0 });
        missile.Add(new ColliderCircle { Radius = 0.05f });

        game.Play(0.2f);

        Assert.Equal(expected, string.Join(' ', contacts));
    }

    [Theory]
    [InlineData(1, -2, 0.5f, "")]
    [InlineData(-1, -2, 0.5f, "touch")]
    [InlineData(-1, -1, 0.3f, "")]
    public void A_path_mirrors_with_its_object_and_touches_only_along_its_line(float facing, float x, float y, string expected)
    {
        Box("target", new Vector2(x, y), new Vector2(0.2f));
        var bow = Listener();
        bow.Scale = new Vector2(facing, 1);
        // Mirrored, the path runs through (-1, 1) to (-3, 0) and passes (-2, 0.5). The box at (-1,
        // 0.3) lies below the peak and stays untouched, because the path is a line and not a
        // filled shape.
        bow.Add(new ColliderPath { Points = [Vector2.Zero, new(1, 1), new(3, 0)] });

        game.Step();

        Assert.Equal(expected, string.Join(' ', contacts));
    }

    [Fact]
    public void All_contacts_of_a_step_arrive_even_when_the_first_disables_the_collider()
    {
        List<string> struck = [];
        var club = Box("club", Vector2.Zero, Vector2.One, new Probe
        {
            Touched = other =>
            {
                struck.Add(other.Owner.Name);
                // Finds the club, the first collider made, by a search because the variable cannot
                // be used inside its own initialiser.
                game.Scene.Find<Collider>()!.Enabled = false;
            },
        });
        Box("a", Vector2.Zero, Vector2.One);
        Box("b", Vector2.Zero, Vector2.One);

        game.Play(0.1f);
        // Switching the collider on again makes both overlaps count as new, so each name comes a
        // second time.
        club.Enabled = true;
        game.Play(0.1f);

        Assert.Equal(["a", "b", "a", "b"], struck);
    }

    [Fact]
    public void A_seeker_in_a_crowd_touches_each_box_that_it_overlaps_in_the_order_they_were_made()
    {
        game.Physics.TouchOnly(4, 3);
        // Made in an order unlike their order across the field; one is wide enough to reach the seekers from far off.
        List<(string Name, Rect Bounds)> crowd = [];
        for (var i = 0; i < 60; i++)
        {
            // 37 and 60 share no factor, so the 60 boxes take 60 different places, 0.2 apart, in a
            // scrambled order. The rows at 0 and 0.3 reach the seekers' height; the row at 0.6
            // does not.
            var at = new Vector2((i * 37 % 60 / 5f) - 6, i % 3 * 0.3f);
            var size = new Vector2(i == 7 ? 9 : 0.3f + (i % 4 * 0.2f), 0.4f);
            Box($"box {i}", at, size).Owner.Layer = 3;
            crowd.Add(($"box {i}", Rect.Around(at, size)));
        }

        var seekerSize = new Vector2(0.5f, 0.1f);
        List<(Rect Bounds, List<string> Struck)> seekers = [];
        foreach (var x in (float[])[-5.53f, -0.07f, 2.21f, 5.87f])
        {
            List<string> struck = [];
            var at = new Vector2(x, 0.2f);
            Box($"seeker at {x}", at, seekerSize, new Probe { Touched = other => struck.Add(other.Owner.Name) }).Owner.Layer = 4;
            seekers.Add((Rect.Around(at, seekerSize), struck));
        }

        game.Step();

        // The expected names come from testing every box in the order of creation, so a quicker
        // search must agree in both content and order.
        Assert.All(seekers, seeker => Assert.Equal(
            [.. crowd.Where(box => box.Bounds.Overlaps(seeker.Bounds)).Select(box => box.Name)], seeker.Struck));
        Assert.Contains("box 7", seekers[1].Struck);
    }

    [Theory]
    [InlineData(0, 9, "near")]
    [InlineData(9, 0, "far")]
    [InlineData(2, 9, "near")]
    [InlineData(0, 1, null)]
    public void A_line_meets_the_first_collider_of_its_layer(float from, float to, string? expected)
    {
        Box("far", new Vector2(5, 0), Vector2.One).Owner.Layer = 3;
        Box("near", new Vector2(2, 0), Vector2.One).Owner.Layer = 3;
        Box("other layer", Vector2.Zero, Vector2.One);

        // "near" spans 1.5 to 2.5 and "far" 4.5 to 5.5. A line that starts inside "near" at 2
        // still meets it, and one that ends at 1 meets nothing, as the box at the origin is on
        // another layer.
        Assert.Equal(expected, game.Physics.FirstAlong(new Vector2(from, 0), new Vector2(to, 0), layer: 3)?.Owner.Name);
    }

    [Fact]
    public void Debris_comes_to_rest_on_solid_ground_unless_it_ignores_it()
    {
        var ground = game.Scene.Create("ground", 0, -0.5f).Add(new ColliderBox { Size = new Vector2(20, 1), Solid = true });
        var (resting, falling) = (Debris(-1), Debris(1));
        // Lets only this pair pass, so the other piece still lands on the same ground.
        game.Physics.LetPass(falling, ground);

        game.Play(2);

        // The ground's top is at 0 and a piece is 0.2 high, so its middle rests near 0.1. The
        // other falls freely for 2 seconds, about 19.6 units from a height of 1.
        Assert.InRange(resting.Owner.Position.Y, 0.09f, 0.13f);
        Assert.InRange(falling.Owner.Position.Y, -19.5f, -18);

        Collider Debris(float x)
        {
            var piece = game.Scene.Create("debris", x, 1);
            piece.Add<Body>();
            return piece.Add(new ColliderBox { Size = new Vector2(0.2f), Solid = true });
        }
    }

    private SceneObject Listener() => game.Scene.Create("listener").Add(new Probe
    {
        Heard = call => contacts.AddRange(call is "touch" or "part" ? [call] : []),
    }).Owner;

    private ColliderBox Box(string name, Vector2 at, Vector2 size, Probe? listener = null)
    {
        var owner = game.Scene.Create(name, at);
        if (listener is not null)
        {
            owner.Add(listener);
        }

        return owner.Add(new ColliderBox { Size = size });
    }
}
