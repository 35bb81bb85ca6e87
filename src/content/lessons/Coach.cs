namespace Inkmarch.Content.Lessons;

/// <summary>Builds a tutorial's steps: the hero's card with one sentence on it, to which a step adds what it points at.</summary>
public sealed class Coach(SceneObject screen, StepFlow flow, Vector2 place)
{
    public const string SkipButton = "Skip";

    private const float Width = 700, Height = 104;
    private const float TextX = 46;

    private readonly Sprite face = screen.Scene.Portrait(FigureKind.Hero);

    public static Button AddSkip(SceneObject screen, float x, float y, Action skip) =>
        screen.Button(SkipButton, x, y, 132, 52, Tone.Dark, Icons.Skip).OnClick(skip);

    /// <summary>Adds the next step.</summary>
    /// <param name="cue">The small line under the sentence: what to do, or how far along it is.</param>
    public Hint Say(string sentence, Func<string> cue)
    {
        var step = screen.Child($"Step {flow.steps.Count}");
        step.Active = false;
        flow.steps.Add(step);

        var card = step.Card("Card", place.X, place.Y, Width, Height);
        card.Require<Image>().BlocksPointer = false;
        card.Add(new PopIn { FromScale = 0.92f });
        AddFace(card.Child("Hero", 50 - (Width / 2), 0));
        card.Text(sentence, TextX, 15, 25).OnPaper().Within(Width - 150);

        var line = card.Pill(TextX, -23, 400, 28).Tinted(Colors.Panel).Owner.Text("", 0, 0, 18).Tinted(Colors.Gold);
        card.Add(new EveryFrame(() => line.Text = cue()));

        step.Add(new WhenShown(shown => Turn(step, shown)));
        return new Hint(step);
    }

    public Hint Say(string sentence, string cue = "Click anywhere to go on") => Say(sentence, () => cue);

    private static void Turn(SceneObject step, bool shown)
    {
        if (shown)
        {
            step.Scene.Find<SFX_Options>()?.PlaySwipe();
        }
    }

    private void AddFace(SceneObject medal)
    {
        medal.Panel("Frame", 0, 4, 116, 124).Require<Image>().BlocksPointer = false;
        var window = medal.Masked("Window", 0, 4, 102, 110);
        window.Icon(Shapes.Glow, 0, 4, 170).Tinted(Colors.Crystal, 0.9f);
        window.Picture(face, 2, -12, 128, 141);
    }
}
