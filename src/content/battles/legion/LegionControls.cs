namespace Inkmarch.Content.Battles;

/// <summary>Gives a battle the legion: picked fighters join and leave it, and a button of its own sends it out.</summary>
public static class LegionControls
{
    private const float ButtonX = 119, ButtonY = -309;

    public static Tip Tip => new(Crest,
        "Select fighters and let them join the golden legion. It obeys only its own button, and the enemy does not count it.");

    private static Sprite Crest => Artwork.Get("battle/legion-crest");

    /// <summary>The battle must have its orders already.</summary>
    public static void Add(BattleScene battle)
    {
        foreach (var fighter in battle.Player.Fighters)
        {
            Legionary.AddTo(fighter);
        }

        // Its rows slant away from the army's, since it is given less room than a large army takes.
        var legion = battle.Scene.Create("Legion").Add(new SpecialLegion { x = 0.065f, y = -0.24f, offset = -14 });
        AddOrderButton(battle.Hud, legion);
        AddTransfers(battle.Hud, battle.Commander.selcMan);
    }

    private static void AddOrderButton(SceneObject hud, SpecialLegion legion)
    {
        var button = hud.BlankButton("Legion", ButtonX, ButtonY, 206, 72, Tone.Gold).OnClick(() =>
        {
            legion.SetAttack(!legion.attack);
            legion.Sound(legion.attack ? Sfx.AttackHorn : Sfx.DefendHorn);
        });
        button.Owner.Icon(Crest, -66, 3, 50);
        var caption = button.Owner.Heading("", 26, 3, 32);
        var size = button.Owner.Badge("0", 94, 30, 32);
        var stance = hud.Plaque("", ButtonX - 10, -256, 180, 17).Tinted(Colors.Gold);
        hud.Add(new EveryFrame(() =>
        {
            // A new legion must not run off after the order that its fallen forerunner had.
            legion.SetAttack(legion.attack && legion.Size > 0);
            button.Usable = legion.Size > 0;
            size.Show(legion.Size);
            (caption.Text, stance.Text) = legion.Size == 0 ? ("Legion", "Nobody has joined")
                : legion.attack ? ("Recall", "Legion attacking") : ("Send out", "Legion waiting");
        }));
    }

    private static void AddTransfers(SceneObject hud, Selection_Order_Manager selection)
    {
        var panel = hud.Panel("Transfers", 0, 154, 500, 68);
        panel.Add(new PopIn());
        panel.Icon(Crest, -206, 0, 42);
        AddTransfer(panel.Button("Join legion", -66, 0, 180, 48, Tone.Gold), unit => unit.CanJoin, unit => unit.Join());
        AddTransfer(panel.Button("Leave legion", 124, 0, 180, 48), unit => unit.CanLeave, unit => unit.Leave());
        selection.ordersUI.Add(panel);

        IEnumerable<Legionary> Picked() => selection.selectedFighters.Where(fighter => fighter.Exists())
            .Select(fighter => fighter.Owner.GetInParents<Legionary>()).OfType<Legionary>();

        void AddTransfer(Button button, Func<Legionary, bool> allowed, Action<Legionary> move)
        {
            panel.Add(new EveryFrame(() => button.Usable = Picked().Any(allowed)));
            button.OnClick(() =>
            {
                Picked().ToList().ForEach(move);
                selection.UnselectAll();
                selection.Sound(Sfx.Capture);
            });
        }
    }
}
