namespace Inkmarch.Game.Progression;

/// <summary>Writes, reads and wipes the save file.</summary>
public static class SaveSysteme
{
    public const string FileName = "player.crypted.test01";

    public static void savePlayer(ProgressManager data)
    {
        if (!data.playMoney)
        {
            Write(data.Services, data.ToRecord());
        }
    }

    public static VariablesLoader? laodVariable(GameServices services)
    {
        var record = services.Folder.Load(FileName, SaveFormat.Decode);
        if (record is null)
        {
            services.Log.Write("no file");
        }

        return record;
    }

    public static void Write(GameServices services, VariablesLoader record) =>
        services.Folder.Write(FileName, SaveFormat.Encode(record));

    /// <summary>Back to a new game: the keys, the save file, and the components that still hold their old values.</summary>
    public static void WipeProgress(Scene scene)
    {
        var services = scene.Game.Services;
        services.Preferences.Wipe();
        services.Preferences.SetInt(Keys.FavouriteSkin, SkinSet.NoFavourite);
        Write(services, new VariablesLoader());
        scene.Find<ProgressManager>()?.Clear();
        scene.Find<Global_Game_Timer>()?.totalTimeSpentOnApp = 0;
        scene.Find<Map_Upg_Music>()?.SetVolume();
    }
}
