namespace Inkmarch.Content.Kit;

/// <summary>A row of diamonds that shows a level.</summary>
public sealed class Pips(List<Image> marks) : Component
{
    private readonly Sprite on = Artwork.Get("kit/pip-on");
    private readonly Sprite off = Artwork.Get("kit/pip-off");

    /// <summary>When set, it is asked every frame how many are lit.</summary>
    public Func<int>? Source { get; set; }

    public int Lit
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < marks.Count; i++)
            {
                marks[i].Sprite = i < value ? on : off;
            }
        }
    }

    protected override void OnLateFrame() => Lit = Source?.Invoke() ?? Lit;
}
