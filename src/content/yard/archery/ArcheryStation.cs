/*
 * Assembles the range from a target, a bowman who is given that target, some props and the screen
 * controls. After building, it stays current through small per-frame callbacks that read the
 * target's counts and the bow controller's state, and write them to labels, the hint and the drag
 * line. Nothing here changes the shooting itself.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The yard's shooting range: the hand-drawn bow, its target, the score and the bowman's keys.</summary>
public static class ArcheryStation
{
    private const float GroundY = -5.3f;
    private const float HintRow = -322;

    /// <summary>
    /// These are captions only, passed to KeyList; editing one does not change what the key does.
    /// </summary>
    private static readonly (string Keys, string Does)[] KeysInUse =
    [
        ("W", "Walk"), ("J", "Jog"), ("R", "Run"), ("C", "Creep"), ("I", "Stand"),
        ("H", "Strike"), ("S", "Heavy strike"), ("A", "Take aim"), ("X", "Repeat shot"), ("T", "Auto fire"),
        ("F", "Fall forward"), ("B", "Fall back"), ("D", "Play dead"), ("<", "Hit behind"), (">", "Hit in front"),
    ];

    public static void Build(SceneObject stage, SceneObject hud)
    {
        var butt = Butt.Build(stage, GroundY);
        // The target comes first because the bowman needs its object.
        var bow = Marksman.Build(stage, new Vector2(-6.2f, GroundY), butt.Owner);
        stage.Prop("barracks/arrow-barrel", -8.1f, -4.7f, 1.15f);
        stage.Prop("barracks/target", 8, -3.6f, 0.7f);
        stage.Prop("barracks/dummy", 6.9f, -3.5f, 0.65f);

        KeyList.Add(hud, 0, PracticeYard.PanelRow, KeysInUse);
        AddTally(hud, "Hits", Icons.Target, -PracticeYard.SideColumn, () => butt.Hits);
        AddTally(hud, "Score", Icons.Star, PracticeYard.SideColumn, () => butt.Score);
        AddDragLine(stage, bow.Controller);

        var hint = hud.Plaque("", 0, HintRow, 680, 23);
        var hand = Hands.Drag(hud, new Vector2(40, 20), new Vector2(-170, -60));
        // Shared with the callback below, this goes from false to true at the first aim and never
        // back, so the demonstrating hand does not return when the station is reopened.
        var hasDrawn = false;
        hud.Add(new EveryFrame(() =>
        {
            hasDrawn |= bow.Controller.aiming;
            (hint.Text, hand.Active) = (Hint(bow), !hasDrawn);
        }));
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: automatic fire hides the other states,
    /// and an uncharged bow is reported before any drag. A drag of exactly ShortestShot skips the
    /// third arm and reads as ready, in step with the gold line.
    /// </summary>
    private static string Hint(HandBow bow) => bow.Controller switch
    {
        { auto: true } => "He shoots by himself. Press T to take the bow back",
        { charged: false } => bow.IsDown ? "He is down" : "Nocking an arrow...",
        { IsDragging: true, distance: < Amination_Controller.ShortestShot } => "Pull further back",
        { IsDragging: true } => "Let go to shoot",
        _ => "Press anywhere and pull back. Pull down to aim higher",
    };

    /// <summary>
    /// The count comes as a function because it is read again each frame; a plain number would stay
    /// at its value from building time.
    /// </summary>
    private static void AddTally(SceneObject hud, string name, Sprite icon, float x, Func<int> count)
    {
        var panel = hud.Panel(name, x, PracticeYard.PanelRow, 190, 124);
        panel.Heading(name, 0, 32, 26).Tinted(Colors.Gold);
        panel.Icon(icon, -52, -20, 44);
        var number = panel.Heading("", 22, -20, 44).Within(100);
        panel.Add(new EveryFrame(() => number.Show(count())));
    }

    /// <summary>Shows the drag, in gold once it is long enough to shoot.</summary>
    private static void AddDragLine(SceneObject stage, Amination_Controller controller)
    {
        var start = stage.Child("Drag");
        var line = start.Add(new LineView { Width = 0.04f, EndWidth = 0.12f, DrawLayer = DrawLayer.Effects });
        var dot = start.Add(new SpriteView { Sprite = Artwork.Get("yard/dot"), DrawLayer = DrawLayer.Effects });
        start.Scale = new Vector2(1.6f);
        start.Add(new EveryFrame(() =>
        {
            line.Enabled = dot.Enabled = controller.IsDragging;
            // Moving the object itself also places the dot, so dot and line both start at the
            // controller's reference point.
            line.From = start.Position = controller.reference;
            // The pointer is in screen units and the line in world units, hence the conversion. It
            // needs a main camera; the yard creates its camera before it builds any station.
            line.To = stage.Scene.MainCamera!.ScreenToWorld(controller.Input.Pointer);
            line.Color = controller.distance >= Amination_Controller.ShortestShot ? Colors.Gold : Color.White with { A = 0.6f };
        }));
    }
}
