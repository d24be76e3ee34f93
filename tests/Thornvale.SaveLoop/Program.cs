using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;

namespace Thornvale.SaveLoop;

/// <summary>Saves the profile in the given folder over and over, one more coin each time, until it
/// is killed. The crash test kills it at random moments and checks what the folder holds.
/// Prints "start N" with the money it loaded, then "saved N" after each save is on disk.
/// With the word "levels" after the folder it plays levels instead (<see cref="LevelLoop"/>).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new HeadlessHost();
        Log.messageLogged += entry =>
        {
            if (entry.level == LogLevel.Error) Console.Error.WriteLine(entry.message);
        };
        Application.persistentDataPath = args[0];
        if (args.Length > 1 && args[1] == "levels") return LevelLoop.Run(host);
        Resources.RegisterAssembly(typeof(Game).Assembly);
        Loader.Apply(new LevelSettings { worldAmount = 5, packAmount = 40, levelAmount = 160, maxStars = 12 });
        TrophiesController.fPrepareTrophies(TrophieData.LoadList());
        ProfilerPreload.fFirstLoad();
        if (!ProfilerSystems.fHasProfiles()) ProfilerCreator.fCreateProfile("Anna");
        ProfilerLoader.fLoadAllData();
        Console.WriteLine("start " + Game.money);
        while (true)
        {
            Game.money++;
            ProfilerSaver.fSaveShop();
            if (!ProfilerSaver.fSaveFile()) return 1;
            Console.WriteLine("saved " + Game.money);
        }
    }
}
