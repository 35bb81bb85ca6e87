/*
 * Plays the opening animation from one clip of 4.6 seconds. Build lays out the picture tree while
 * its helpers write keys into that shared clip, then adds the Animator that plays it and the
 * Intro_Manager whose sound methods it calls. Keys find their objects by name alone, so a renamed
 * child must be renamed in the poses too, and keys may be written before their object is made. The
 * stages follow the time constants: letters, brush stroke, goat, bleat, fade to dark.
 */
namespace Inkmarch.Content.StartUp;

/// <summary>The intro: the name is stamped on paper, a brush underlines it, and the army's goat trots in to approve.</summary>
public static class Intro
{
    private const float NameHeight = 120;
    private const float GroundHeight = -178;

    /// <summary>
    /// Times count from the clip's start. Letter i lands at FirstStamp + i * StampEvery, so the
    /// last of eight lands at 0.35 + 7 * 0.13 = 1.26, just before the swipe at 1.4.
    /// </summary>
    private const float FirstStamp = 0.35f;
    private const float StampEvery = 0.13f;
    private const float StampFall = 0.12f;
    private const float Swipe = 1.4f;
    private const float GoatEnters = 1.45f;
    private const float Bleat = 2.6f;
    private const float End = Bleat + 2;

    private static readonly Channel FillShare =
        Channel.Of<Image>(image => image.FillShare, (image, to) => image.FillShare = to);

    /// <summary>
    /// The order matters. The first two are the far legs, indices 0 and 3 are the hind ones, and
    /// legs of equal parity swing together, which pairs them diagonally as in a real trot.
    /// </summary>
    private static readonly string[] Legs = ["Far hind", "Far fore", "Near fore", "Near hind"];

    public static SceneObject Build(SceneObject screen)
    {
        var intro = screen.Picture(Art("paper"), 0, 0, "Intro").Owner;
        var clips = new ClipSet();
        var clip = clips.Clip("Intro", End);
        StampName(intro.Child("Name", 0, NameHeight), clip);
        Underline(intro, clip);
        BuildGoat(intro.Child("Goat", 0, GroundHeight + 12));
        Trot(clip);
        Approve(intro, clip);

        intro.Backdrop("Dark", Colors.Ink);
        // The second key of 0 holds the picture clear until 4.3; without it the darkness would
        // creep back from 0.25 onwards.
        clip.Pose(0, new Pose().Fade("Dark", 1)).Pose(0.25f, new Pose().Fade("Dark", 0))
            .Pose(End - 0.3f, new Pose().Fade("Dark", 0)).Pose(End, new Pose().Fade("Dark", 1));

        intro.Add(new Intro_Manager
        {
            letter = Sfx.IntroLetter,
            goat = Sfx.IntroGoat,
            swipe = Sfx.IntroSwipe,
            volume = 1,
            destTime = 2,
        });
        intro.Add(new Animator { Clips = clips });
        return intro;
    }

    private static Sprite Art(string name) => Artwork.Get($"title/{name}");

    private static void StampName(SceneObject name, Clip clip)
    {
        for (var i = 0; i < Logo.Word.Length; i++)
        {
            var (letter, blot, lands) = ($"{Logo.Word[i]}", $"Blot {i}", FirstStamp + (i * StampEvery));
            var side = i % 2 == 0 ? 1 : -1;
            // Blots fall alternately above and below the line, 30 to 59 away: letter 0 gets +30,
            // letter 1 gets -47, letter 2 gets +34.
            name.Picture(Art($"blot-{1 + (i % 2)}"), Logo.PlaceOf(i) + (side * 14), side * (30 + (i * 17 % 30)), blot)
                .Tinted(i < Logo.InkLetters ? Colors.Ink : Colors.Player, 0.22f).Owner.LocalRotation = i * 77;

            // Each letter drops in oversized and tilted, is squashed as it lands, then springs to
            // its true size while its blot spreads from nothing. Letters are keyed by their
            // character, which works because no letter occurs twice in the word.
            clip.Pose(lands - StampFall, new Pose().Scale(letter, 2.2f).Fade(letter, 0).Turn(letter, side * 14))
                .Pose(lands, new Pose().Scale(letter, 1.1f, 0.84f).Fade(letter, 1).Turn(letter, 0).Scale(blot, 0), Ease.In)
                .Pose(lands + 0.18f, new Pose().Scale(letter, 1).Scale(blot, 1.25f + (i % 3 * 0.25f)), Ease.Back)
                .At<Intro_Manager>(lands, sounds => sounds.PlayClip());

            // The bleat makes the letters jump, one after another.
            var hop = Bleat + 0.1f + (MathF.Abs(i - 3.5f) * 0.06f);
            // Hops spread outwards in pairs: letters 3 and 4 start at 2.73, letters 0 and 7 at
            // 2.91. The first key of 0 keeps a letter at rest until its turn.
            clip.Key(letter, Channel.Y, hop, 0).Key(letter, Channel.Y, hop + 0.13f, 26, Ease.Out)
                .Key(letter, Channel.Y, hop + 0.28f, 0, Ease.In);
        }

        Logo.WriteOnPaper(name);
    }

    private static void Underline(SceneObject intro, Clip clip)
    {
        intro.Picture(Art("stroke"), 10, GroundHeight, "Stroke").Tinted(Colors.Enemy).Fill = FillMode.FromLeft;
        intro.Heading("Two armies. One pot of ink.", 0, GroundHeight - 72, 36).OnPaper().Owner.Name = "Motto";
        // The motto starts to appear at 1.7, the moment the stroke is fully drawn.
        clip.Key("Stroke", FillShare, Swipe, 0).Key("Stroke", FillShare, Swipe + 0.3f, 1, Ease.Out)
            .Key("Motto", Channel.Alpha, Swipe + 0.3f, 0).Key("Motto", Channel.Alpha, Swipe + 0.8f, 1)
            .At<Intro_Manager>(Swipe, sounds => sounds.PlaySwipe());
    }

    private static void BuildGoat(SceneObject goat)
    {
        // Legs and body share the trunk, so one key makes them bob together while the goat itself
        // travels along X.
        var trunk = goat.Child("Trunk");
        for (var i = 0; i < Legs.Length; i++)
        {
            var isFar = i < 2;
            var leg = Art("goat-leg").Recolored(isFar ? new Palette(("#15131a", "#34303f")) : Palette.None);
            trunk.Picture(leg, (i is 0 or 3 ? -32 : 24) + (isFar ? 9 : 0), 46, Legs[i]);
        }

        var body = trunk.Picture(Art("goat-body"), 0, 60).Owner;
        body.Picture(Art("goat-flag"), -19, 92).Owner.Add(new Wobble { Pulse = 0.06f, Period = 0.4f });
        // An empty pivot, so that turning the head carries the jaw along; the jaw can still turn
        // by itself.
        var head = body.Child("Head", 40, 38);
        head.Picture(Art("goat-jaw"), 8, -9, "Jaw");
        head.Picture(Art("goat-head"), 0, 0);
    }

    private static void Trot(Clip clip)
    {
        const int Steps = 8;
        const float Arrives = Bleat - 0.15f;
        // The pace is linear because the steps below are evenly spaced over the same second, one
        // each 0.125; easing would make the hooves slide.
        clip.Key("Goat", Channel.X, GoatEnters, -470).Key("Goat", Channel.X, Arrives, -30, Ease.Linear)
            .Key("Goat", Channel.Height, GoatEnters, 0).Key("Goat", Channel.Height, GoatEnters + 0.2f, 1, Ease.Back);
        for (var step = 0; step <= Steps; step++)
        {
            var time = float.Lerp(GoatEnters, Arrives, (float)step / Steps);
            // The swing alternates between 28 and -28, and the ninth pose is 0, so the goat comes
            // to rest with straight legs.
            var swing = step == Steps ? 0 : step % 2 == 0 ? 28 : -28;
            var pose = new Pose().Move("Trunk", 0, swing < 0 ? 9 : 0).Turn("Head", swing / 6f);
            for (var leg = 0; leg < Legs.Length; leg++)
            {
                pose = pose.Turn(Legs[leg], leg % 2 == 0 ? swing : -swing);
            }

            clip.Pose(time, pose);
        }
    }

    private static void Approve(SceneObject intro, Clip clip)
    {
        intro.Picture(Art("bubble"), 135, GroundHeight + 160, "Bubble").Owner.Heading("Baaah!", 0, 2, 32).OnPaper();
        var calm = new Pose().Turn("Head", 0).Turn("Jaw", 0);
        clip.Pose(Bleat - 0.05f, calm.Scale("Bubble", 0))
            .Pose(Bleat + 0.15f, new Pose().Turn("Head", 24).Turn("Jaw", -30).Scale("Bubble", 1), Ease.Back)
            .At<Intro_Manager>(Bleat, sounds => sounds.PlayGoat());
        // The jaw trembles between -18 and -30 until 3.38, while the repeated head key holds the
        // head up.
        for (var quaver = 1; quaver <= 9; quaver++)
        {
            clip.Pose(Bleat + 0.15f + (quaver * 0.07f), new Pose().Turn("Head", 24).Turn("Jaw", quaver % 2 == 0 ? -30 : -18));
        }

        clip.Pose(Bleat + 1.05f, calm);
    }
}
