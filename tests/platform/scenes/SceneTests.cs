/*
 * Builds small scenes of Probe components, steps a windowless game by hand and checks what the
 * Probes report. Most tests pass heard.Add, or a lambda around it, to a Probe and then compare the
 * list, so the order of words is the result. The test framework makes a new instance for each
 * test, so the game and the list start fresh. Objects are set up first, because waking happens
 * during Add or Copy, before any frame is stepped.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>The order of a frame, copies, searches and loads.</summary>
public sealed class SceneTests
{
    /// <summary>
    /// Scene 1 holds a single Probe on "new", so a search after a load shows whether the new scene
    /// was built.
    /// </summary>
    private readonly RunningGame game =
        new(new GameSetup { Scenes = [new(1, "Next", scene => scene.Create("new").Add<Probe>())] });
    private readonly List<string> heard = [];

    private Scene Scene => game.Scene;

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var owner = Scene.Create("a");
        var probe = owner.Add(new Probe { Heard = heard.Add });
        owner.Add<ColliderBox>();
        Scene.Create("wall").Add<ColliderBox>();
        // The routine's body runs up to its first yield before the probe's start, which is why
        // "first step" comes ahead of "start".
        probe.StartRoutine(Steps());
        probe.After(0, () =>
        {
            heard.Add("call");
            // Destroying the owner and loading a scene in mid-frame both take effect late: the
            // routine, late and end stages still run for this object, and "destroyed" is heard
            // last.
            owner.Destroy();
            Scene.Load(1);
        });

        game.Step();

        Assert.Equal(["wake", "first step", "start", "touch", "frame", "call", "routine", "late", "end", "destroyed"], heard);
        Assert.Equal(1, Scene.Number);

        Routine Steps()
        {
            heard.Add("first step");
            // A wait of zero seconds resumes in this same frame, after the delayed calls.
            yield return Wait.Seconds(0);
            heard.Add("routine");
            yield return Wait.EndOfFrame;
            heard.Add("end");
        }
    }

    [Fact]
    public void A_copy_wakes_at_once_and_its_links_and_calls_follow_it_even_after_another()
    {
        var outside = Scene.Create("outside").Add<Probe>();
        var template = Scene.Template("template");
        var inner = template.Child("inner").Add(new Probe { Heard = heard.Add });
        var top = template.Add(new Probe { Link = inner.Owner, Others = { inner, outside } });
        // The three calls hold their target differently: a method of the template's own child, a
        // lambda that captured that child, and a method of an object outside. A copy must redirect
        // the first two to its own child and leave the third alone.
        top.Calls.AddRange([inner.CountOne, () => inner.Count += 10, outside.CountOne]);
        game.Step();
        Assert.Empty(heard);
        Assert.Equal([outside], Scene.FindAll<Probe>().AsEnumerable());

        // Set after the template has been through a frame, so the copies must take the value it
        // has when copied: 100 + 1 + 10 gives 111 in the copy, while the template's child stays at
        // 100.
        inner.Count = 100;
        var earlier = template.Copy().Require<Probe>();
        var copy = template.Copy(new Vector2(2, 3)).Require<Probe>();
        copy.Calls.ForEach(call => call());

        var innerCopy = copy.Owner.Children[0].Require<Probe>();
        Assert.Equal(["wake", "wake"], heard);
        Assert.Same(innerCopy.Owner, copy.Link);
        Assert.Same(earlier.Owner.Children[0], earlier.Link);
        Assert.Equal([innerCopy, outside], copy.Others);
        Assert.Equal((111, 100, 1), (innerCopy.Count, inner.Count, outside.Count));
        Assert.Equal(new Vector2(2, 3), innerCopy.Owner.Position);
    }

    [Fact]
    public void An_object_made_while_another_wakes_wakes_whole_and_so_does_the_first()
    {
        var pair = Scene.Template("pair");
        pair.Add(new Probe { Heard = word => heard.Add($"pair {word}") });
        pair.Child("second").Add(new Probe { Heard = word => heard.Add($"second {word}") });
        var maker = Scene.Template("maker");
        // The pair is copied inside the maker's own wake. The string needs the copy's name first,
        // so both wakes of the pair are heard before "maker made pair", and the maker's child
        // wakes only after that.
        maker.Add(new Probe { Heard = word => heard.Add(word == "wake" ? $"maker made {pair.Copy().Name}" : word) });
        maker.Child("after").Add(new Probe { Heard = word => heard.Add($"after {word}") });

        maker.Copy();
        maker.Copy();

        string[] once = ["pair wake", "second wake", "maker made pair", "after wake"];
        Assert.Equal([.. once, .. once], heard);
    }

    [Fact]
    public void Searches_see_live_objects_in_order_of_creation()
    {
        var objects = "abcd".Select(name => Scene.Create(name.ToString())).ToArray();
        foreach (var each in objects)
        {
            each.Tag = "unit";
            each.Add<Probe>();
        }

        Assert.Equal("abcd abcd", Found());
        objects[0].Active = false;
        objects[1].Destroy();
        objects[2].Tag = SceneObject.Untagged;
        objects[3].Require<Probe>().Enabled = false;
        // The inactive a is in neither list, b stays until the frame ends, c has lost only its
        // tag, and d is found although its Probe is disabled.
        Assert.Equal("bd bcd", Found());
        Assert.True(objects[1].Exists());

        game.Step();
        objects[0].Active = true;
        Assert.Equal("ad acd", Found());
        Assert.False(objects[1].Exists());

        string Found() =>
            string.Concat(Scene.FindAllTagged("unit")) + " " + string.Concat(Scene.FindAll<Probe>().Select(p => p.Owner));
    }

    [Fact]
    public void A_load_keeps_only_kept_objects_and_the_time_scale()
    {
        var kept = Scene.Create("kept").Child("child").Add<Probe>();
        var other = Scene.Create("other").Add<Probe>();
        kept.Owner.KeepAcrossLoads();
        // At time scale 2, half a second of play is one game second, so the kept object's call
        // comes due after the load, while the other's goes with its scene.
        kept.After(1, kept.CountOne);
        other.After(1, other.CountOne);
        game.Time.Scale = 2;

        Scene.Load(1);
        game.Play(0.5f);

        Assert.Equal(["child", "new"], Scene.FindAll<Probe>().Select(probe => probe.Owner.Name));
        Assert.Equal((1, 0, 2), (kept.Count, other.Count, game.Time.Scale));
    }

    [Fact]
    public void Children_mirror_with_their_parent_but_the_right_vector_ignores_scale()
    {
        var parent = Scene.Create("parent", 1, 0);
        var child = parent.Child("child", 2, 1);
        child.LocalRotation = 30;
        Assert.Equal(new Vector2(3, 1), child.Position);

        parent.Scale = new Vector2(-0.5f, 0.5f);
        // The child's offset (2, 1) is scaled to (-1, 0.5) and added to the parent's (1, 0),
        // giving (0, 0.5); the mirrored x axis turns 30 degrees into -30.
        Assert.Equal((Vector2.UnitX, new Vector2(0, 0.5f), -30), (parent.Right, child.Position, child.Rotation));

        // Detaching keeps the place in the world, so the parent's mirroring moves into the child's
        // own scale.
        child.AttachTo(null);
        Assert.Equal((new Vector2(0, 0.5f), -30, parent.Scale), (child.Position, child.Rotation, child.Scale));
    }

    [Fact]
    public void A_fault_leaves_the_frame_unless_the_game_is_set_to_go_on()
    {
        List<Exception> faults = [];
        var tolerant = new RunningGame(new GameSetup { OnFault = faults.Add });
        foreach (var each in new[] { game, tolerant })
        {
            each.Scene.Create("faulty").Add(new Probe { EachFrame = _ => throw new InvalidOperationException() });
            each.Scene.Create("sound").Add(new Probe { EachFrame = probe => heard.Add("went on") });
        }

        Assert.Throws<InvalidOperationException>(game.Step);
        tolerant.Step();

        Assert.Single(faults);
        // Both games write to this list, so a single entry also shows that the strict game stopped
        // before its second object.
        Assert.Equal(["went on"], heard);
    }
}
