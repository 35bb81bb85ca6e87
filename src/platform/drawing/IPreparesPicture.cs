namespace Inkmarch.Platform.Drawing;

/// <summary>A component with work that only shows, and so can wait until a picture is drawn. No rule may depend on it.</summary>
public interface IPreparesPicture
{
    /// <summary>Before each picture while the component runs, even if it has not started yet.</summary>
    void PreparePicture();
}
