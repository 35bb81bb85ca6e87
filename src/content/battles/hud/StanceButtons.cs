namespace Inkmarch.Content.Battles;

/// <summary>Attack and Defend, which turns into Retreat, with a line that says what the army is doing.</summary>
public sealed record StanceButtons(Button Defend, Button Attack)
{
    public static StanceButtons Add(SceneObject hud, SetFightState commander)
    {
        var buttons = Build(
            hud, attack => Order(commander, attack),
            () => commander.attack ? "Attacking" : commander.defx > 0 ? "Retreating" : "Defending");
        var defend = buttons.Defend;

        // An army starts out defending, so the first press is a retreat.
        commander.defenceSate = defend.Caption();
        commander.defenceSate.Text = "Retreat";
        commander.defenceSate.FontSize = 32;
        commander.retreat = defend.Owner.Picture(Shapes.Toned("round", Tone.Dark), -66, 30, 30, 30, "Retreat mark");
        commander.retreat.Owner.Icon(Icons.Left, 0, 0, 17);
        return buttons;
    }

    /// <summary>The two buttons and the line, for any way of giving orders.</summary>
    /// <param name="order">Is told whether the order is to attack.</param>
    public static StanceButtons Build(SceneObject hud, Action<bool> order, Func<string> doing)
    {
        var defend = hud.Button("Defend", 390, -309, 144, 72).OnClick(() => order(false));
        var attack = hud.Button("Attack", 549, -303, 152, 84, Tone.Red).OnClick(() => order(true));
        var stance = hud.Plaque("", 398, -256, 120, 17);
        stance.Owner.Add(new EveryFrame(() => stance.Text = doing()));
        return new StanceButtons(defend, attack);
    }

    /// <summary>Gives the order and sounds its horn.</summary>
    public static void Order(SetFightState commander, bool attack)
    {
        commander.SetAttack(attack);
        commander.Sound(attack ? Sfx.AttackHorn : commander.defx > 0 ? Sfx.RetreatHorn : Sfx.DefendHorn);
    }
}
