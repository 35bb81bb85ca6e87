namespace Inkmarch.Content;

/// <summary>Puts the game's content into a running game, for the window and the playtests alike.</summary>
public static class ShippedGame
{
    /// <summary>A game that knows every scene and has none open yet.</summary>
    public static RunningGame Create(GameSetup setup)
    {
        var game = new RunningGame(setup with { Scenes = SceneList.Scenes });
        // The result loops are made with the effects, so that a panel's music never comes in late while it is synthesised.
        game.Audio.Prepare([.. Sfx.All, Music.Won, Music.Lost, Music.Menu]);
        return game;
    }
}
