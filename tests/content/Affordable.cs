namespace Inkmarch.Tests.Content;

/// <summary>Reads whether an upgrade button shows, before it is pressed, that what it buys cannot be paid for.</summary>
internal static class Affordable
{
    /// <summary>Whether the button of that name that a click would reach is greyed; none is, while none can be reached.</summary>
    public static bool LooksShort(Driver driver, string buttonName) =>
        driver.Controls.Select(each => each.Control).OfType<Button>().FirstOrDefault(button => button.Owner.Name == buttonName)
            ?.Image.Sprite == Artwork.Get("kit/button-grey");
}
