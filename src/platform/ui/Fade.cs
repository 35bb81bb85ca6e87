namespace Inkmarch.Platform.Ui;

/// <summary>Fades the elements on and below its object together. At 0 the pointer passes through them.</summary>
public sealed class Fade : Component, IFadeable
{
    public float Alpha { get; set; } = 1;
}
