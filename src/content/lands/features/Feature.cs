namespace Inkmarch.Content.Lands;

/// <summary>A line in the description of a land.</summary>
public abstract record Feature
{
    internal abstract void Lay(Layout land);
}
