namespace Inkmarch.Content;

/// <summary>Puts the game's content into a running game, for the window and the playtests alike.</summary>
public static class ShippedGame
{
    /// <summary>A game that knows every scene and has none open yet.</summary>
    public static RunningGame Create(GameSetup setup)
    {
        var game = new RunningGame(setup with { Scenes = SceneList.Scenes });
        game.Audio.Prepare(Sfx.All.Append(Music.Menu));
        return game;
    }
}
