/*
 * Damages a level's text round after round and allows two outcomes. Either the reader throws
 * something LevelLoader.IsUnreadable accepts, or the file is taken, and a sample of the taken
 * files is started as a level and its table inspected. Both generators get a fixed seed, and a
 * failure names its round and level.
 */
using System.Globalization;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class LevelFileFuzzTests : TableFixture
{
    /// <summary>One damaged file in this many that the reader takes is also built and dealt.</summary>
    const int buildEvery = 3;

    [Fact]
    public void A_damaged_loose_level_is_refused_as_unreadable_or_builds_a_table_that_deals_and_keeps_its_lists()
    {
        host.frameTime = 1f / 30f;
        var mutator = new Mutator(9091);
        var pick = new Random(9091);
        int taken = 0;

        for (int round = 0, rounds = Mutator.Rounds(1200); round < rounds; round++)
        {
            int number = 1 + pick.Next(160);
            WriteLooseLevel(number, mutator.Damage(Resources.LoadText(Game.levelWay)!));
            string context = string.Create(CultureInfo.InvariantCulture, $"round {round}, level {number}");
            int cards;
            try
            {
                var doc = LevelLoader.ReadLevel(Game.levelWay);
                // Reading each node here makes a bad card throw inside the try, where it counts as
                // a refusal.
                foreach (XmlNode node in doc.DocumentElement!.ChildNodes) LevelFileCard.Read(node);
                cards = doc.DocumentElement.ChildNodes.Count;
            }
            catch (Exception e) when (LevelLoader.IsUnreadable(e))
            {
                continue;
            }
            catch (Exception e)
            {
                Assert.Fail($"{context}: {e}");
                // Assert.Fail throws first; the compiler needs this line to see cards assigned on
                // the way on.
                throw;
            }
            // Taken files 0, 3, 6 and so on are built, so taken > 0 at the end also proves that
            // one was.
            if (taken++ % buildEvery != 0) continue;

            host.logs.Clear();
            StartLevel(number);
            Assert.True(host.errors.Count() == 0, $"{context}: {string.Join("\n", host.errors.Select(e => e.message))}\n{table}");
            Assert.Equal(cards, field.Count);
            Assert.Null(CardLists.Problem());
            // every card lies where the window shows it, at any width from 4:3 on
            float halfHeight = TableGeometry.cameraSize, halfWidth = halfHeight * 4f / 3f;
            Assert.All(field, c => Assert.True(MathF.Abs(c.finishPosition.X) < halfWidth && MathF.Abs(c.finishPosition.Y) < halfHeight, $"{context}: {c} at {c.finishPosition}"));
        }
        Assert.True(taken > 0, "no damaged file was taken, so nothing was built");
    }
}
