namespace Inkmarch.Tests.Content;

/// <summary>Brings to life what a scene keeps out of sight.</summary>
internal static class Backstage
{
    public static IEnumerable<T> Everything<T>(this Scene scene) where T : class =>
        scene.Roots.SelectMany(root => root.GetAllInChildren<T>(inactiveToo: true));

    /// <summary>The object itself and its parents.</summary>
    public static IEnumerable<SceneObject> Upward(this SceneObject from)
    {
        for (var part = from; part is not null; part = part.Parent)
        {
            yield return part;
        }
    }

    /// <summary>Opens each hidden panel that holds a text or a button, and hides it again when the next is asked for.</summary>
    public static IEnumerable<SceneObject> OpenEachPanel(this RunningGame game)
    {
        var contents = game.Scene.Everything<Component>().Where(each => each is Label or Button && !each.Owner.IsTemplate);
        var panels = contents.Select(each => each.Owner.Upward().FirstOrDefault(IsHidden)).OfType<SceneObject>()
            .Distinct().ToList();
        foreach (var panel in panels)
        {
            var hidden = panel.Upward().Where(IsHidden)
                .Select(part => (Part: part, part.Active, part.Get<Canvas>()?.Enabled)).ToList();
            hidden.ForEach(each => Switch(each.Part, active: true, drawn: true));
            foreach (var popping in game.Scene.FindAll<PopIn>())
            {
                (popping.Enabled, popping.Owner.Scale) = (false, Vector2.One);
            }

            game.Step();
            yield return panel;
            hidden.ForEach(each => Switch(each.Part, each.Active, each.Enabled ?? true));
        }
    }

    /// <summary>Shows each step of each tutorial in turn, as its flow would when it got there.</summary>
    public static IEnumerable<SceneObject> ShowEachStep(this RunningGame game)
    {
        foreach (var flow in game.Scene.Everything<StepFlow>().ToList())
        {
            var hidden = flow.Owner.Upward().Where(IsHidden)
                .Select(part => (Part: part, part.Active, part.Get<Canvas>()?.Enabled)).ToList();
            var was = flow.currentStep;
            hidden.ForEach(each => Switch(each.Part, active: true, drawn: true));
            foreach (var (index, step) in flow.steps.Index())
            {
                flow.currentStep = index;
                game.Step();
                yield return step;
            }

            flow.currentStep = was;
            hidden.ForEach(each => Switch(each.Part, each.Active, each.Enabled ?? true));
        }
    }

    /// <summary>Puts one copy of every template into the scene, and starts it.</summary>
    public static void CopyEachTemplate(this RunningGame game)
    {
        foreach (var template in game.Scene.Roots.Where(root => root.IsTemplate))
        {
            template.Copy();
        }

        game.Scene.Callbacks.StartNewComponents();
    }

    private static bool IsHidden(SceneObject part) => !part.Active || part.Get<Canvas>() is { Enabled: false };

    private static void Switch(SceneObject part, bool active, bool drawn)
    {
        part.Active = active;
        part.Get<Canvas>()?.Enabled = drawn;
    }
}
