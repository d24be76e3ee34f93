using System.Globalization;
using Thornvale.Content;
using Thornvale.Content.Level;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.SaveLoop;

/// <summary>Plays level after level on a headless host until it is killed: each level is dealt,
/// a few cards are taken, and the rest are swept off so that it ends and is saved. Prints
/// "start N" with the money it loaded, then "finished LEVEL STARS MONEY" once a level's finish
/// window shows (its saves are then on disk).</summary>
public static class LevelLoop
{
    public static int Run(HeadlessHost host)
    {
        host.frameTime = 1f / 30f;
        GameSetup.Register();
        LevelLaunch.Prepare();
        Options.help = false;
        System.Array.Fill(Game.heroOpen, true);
        Console.WriteLine("start " + Game.money.ToString(CultureInfo.InvariantCulture));
        int level = Game.currentLevel;
        while (true)
        {
            LevelLaunch.Start(level);
            host.Steps(2);
            if (!host.RunUntil(() => LevelLoader.loaded, 30f)) return 1;
            host.Advance(0.6f);
            for (int i = 0; i < 3; i++)
            {
                var card = CardStorage.cardsOnFieldList.Find(c => c.unlocked && LevelCash.fValueCorrect(c.value));
                if (card == null) break;
                host.Click(card.gameObject);
                host.Advance(0.3f);
            }
            CardStorage.gate!.fFinishLevel();
            var finish = Finish.gate!;
            if (!host.RunUntil(() => finish.finishWindow!.activeSelf, 60f)) return 1;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"finished {level} {finish.maxStar} {Game.money}"));
            level = level % (Game.packAmount * Game.levelsInPack) + 1;
        }
    }
}
