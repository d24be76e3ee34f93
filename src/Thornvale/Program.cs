using System.Reflection;
using System.Runtime.InteropServices;
using Thornvale.Content;
using Thornvale.Content.Level;
using Thornvale.Engine.Core;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale;

/// <summary>The desktop program: reads the command line, opens the window and runs the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        // the scenes and the number of levels are the game's: asked before a window opens; the
        // daily deal is dealt only from the main menu, which keeps its day
        Resources.RegisterAssembly(typeof(GameSetup).Assembly);
        var command = new LaunchCommand(GameSetup.sceneNames.Where(s => s != Scenes.daily).ToList(), LevelSettings.Load().levelAmount);
        var parsed = command.Parse(args);
        if (LaunchCommand.Refusal(parsed) is string refusal)
        {
            Console.Error.WriteLine($"Thornvale: {refusal}\n");
            command.WriteHelp(Console.Error);
            return 2;
        }
        // --help and --version answer and end
        if (parsed.Action != null) return parsed.Invoke();
        var options = command.Options(parsed);
        if (!RaylibLibrary.Load(out string? missing))
        {
            Console.Error.WriteLine($"Thornvale: the window library, raylib 5.5, could not be loaded ({missing}). The game carries it "
                                    + "beside itself where there is a build of it for the platform; elsewhere, install raylib 5.5 from the system's packages.");
            return 1;
        }

        var (width, height) = options.sizeGiven ? (options.width, options.height) : WindowSize.Load(options.dataDir != null ? Path.GetFullPath(options.dataDir) : Application.persistentDataPath) ?? (options.width, options.height);
        using var platform = new RaylibPlatform(width, height, options.windowed || options.smokeDir != null);
        using var host = new Host(platform);
        int errors = 0;
        Log.messageLogged += entry =>
        {
            if (entry.level == LogLevel.Error) errors++;
            WriteLog(entry);
        };
        string version = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
        Log.Info($"Thornvale {version}");
        if (options.seed is long seed) Rng.Seed(seed);
        Status.languageOverride = options.language;
        if (options.dataDir != null) Application.persistentDataPath = Path.GetFullPath(options.dataDir);
        ArtShelf.cache = new PictureCache(CacheFolder.path, PictureCache.painterVersion);
        WindowIcon.PaintAhead();
        using var fonts = new SystemFont(options.fontPath);
        // the plain path composes the whole window for every picture, to compare with
        using var renderer = new RaylibRenderer(fonts, plain: Environment.GetEnvironmentVariable("THORNVALE_RENDER") == "plain");
        host.measureText = renderer.MeasureText;

        GameSetup.Register();
        Status.useCheats = options.cheats;
        Cheats.fCreate();
        // the log for bug reports: in the per-user state folder, or with the saves where --data-dir puts them
        Logger.fCreate(options.dataDir != null ? Path.Combine(Application.persistentDataPath, "Logs") : StateFolder.path,
            $"Thornvale {version} on {RuntimeInformation.OSDescription}, .NET {Environment.Version}; options: {(args.Length > 0 ? string.Join(' ', args) : "none")}");
        // a level asked for by number (or for its table's dump) opens straight away, as a scene asked for by name does
        string scene = options.scene ?? (options.level != null || options.dumpTable ? Scenes.level : GameSetup.firstScene);
        bool level = scene == Scenes.level;
        // the first scene is built, dealt at time zero and its pictures started on workers while
        // the window opens; the game sees no window until then
        var firstScene = Task.Run(() =>
        {
            if (level)
            {
                LevelLaunch.Prepare();
                LevelLaunch.Start(options.level ?? 1);
                LevelScene.PaintAhead();
                if (options.dumpTable) TableDumpOnDeal.Arm(Console.WriteLine);
            }
            else if (scene == Scenes.hidden || scene == Scenes.minigame || scene == Scenes.map || scene == Scenes.trophies || scene == Scenes.dialogue)
            {
                LevelLaunch.Prepare();
                if (options.level != null || scene == Scenes.hidden || scene == Scenes.minigame) GameSystems.fSelectLevel(options.level ?? LevelLaunch.FirstLevelFor(scene));
                SceneSystem.Load(scene);
            }
            else if (scene == GameSetup.firstScene) SceneSystem.Load(scene);
            else
            {
                LevelLaunch.PrepareRecords();
                SceneSystem.Load(scene);
            }
            host.Frame(0f);
            host.Frame(0f);
            renderer.PicturesReady(host.BuildDrawList());
            host.Invalidate();
        });
        try { platform.OpenWindow(plainBackground); }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine($"Thornvale: no display could be opened ({e.Message}). The game needs a desktop to show its window; "
                                    + "on a machine without one, run it in a virtual screen, such as with xvfb-run.");
            firstScene.Wait();
            return 1;
        }
        double windowAt = GameWindow.SinceStart();
        firstScene.Wait();
        platform.Attach();
        WindowIcon.Apply();
        Log.Info($"Window open {windowAt:0.000} s after start.");

        SmokeSession? smoke = null;
        if (options.smokeDir != null)
        {
            var input = new ScriptedInput();
            platform.script = input;
            // the level's session is a set tour of the table, dealt from level 1 on
            if (level && options.level is int asked && asked != 1)
                Console.WriteLine($"smoke: the level's session plays its own tour from level 1; level {asked} opens first and is then left");
            var script = level ? LevelScript.Steps()
                : scene == Scenes.hidden ? HiddenScript.Steps(options.smokeDir)
                : scene == GameSetup.firstScene ? (options.cheats ? JourneyScript.Steps() : FrontDoorScript.Steps())
                : scene == Scenes.mainMenu ? LanguagesScript.Steps(options.smokeDir)
                : scene == Scenes.minigame ? JigsawScript.Steps()
                : scene == Scenes.map ? MapScript.Steps()
                : scene == Scenes.dialogue ? StoryScript.Steps()
                : scene == Scenes.trophies ? TrophiesScript.Steps().Concat(DailyScript.Steps())
                : CheckScreenScript.Steps();
            // the whole game's journey takes half an hour; any other session ends within minutes
            bool journey = scene == GameSetup.firstScene && options.cheats;
            smoke = new SmokeSession(script, input, options.smokeDir, journey ? JourneyScript.limit : 180f);
        }

        var window = new GameWindow(host, platform, renderer);
        // what filling the cache painted is garbage once it is kept on disk
        window.Run(smoke, () => ArtShelf.FillCache(GameWindow.GiveBackStartUpMemory), new WindowSizeKeeper(Application.persistentDataPath, platform.windowSize));
        var (leftWidth, leftHeight) = platform.windowSize;
        WindowSize.Save(Application.persistentDataPath, leftWidth, leftHeight);
        if (smoke == null) return 0;
        Console.WriteLine($"smoke: first frame {window.firstFrameAt:0.000} s after start; {errors} error(s) logged");
        return errors > 0 ? 1 : 0;
    }

    /// <summary>The window's colour until the first screen is painted: the dusk behind the tables.</summary>
    static readonly Color plainBackground = new(0.06f, 0.07f, 0.09f);

    static void WriteLog(LogEntry entry)
    {
        string level = entry.level switch { LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        Console.Error.WriteLine($"[{level}] {entry.message}");
    }
}
