namespace Inkmarch.Platform.Ui;

/// <summary>Marks an object that, while it is active, has the player's whole attention: swipes should rest.</summary>
public class Modal : Component;
