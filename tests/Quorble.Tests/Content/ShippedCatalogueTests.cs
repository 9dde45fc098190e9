/*
 * Reads the shipped packs, levels and daily levels as the game would and checks the promises made
 * about them: the shape of packs, variety over long stretches, and boards that cannot be spoiled.
 * Load and Levels bring in the data, and AlwaysClears plays a board through every path of its
 * words. A small board with a known trap tests that search itself.
 */
namespace Quorble.Tests.Content;

/// <summary>Checks the JSON that ships, without help from the tool that made it.</summary>
public class ShippedCatalogueTests
{
    [Fact]
    public void PacksHaveTheShapeThatScoringReliesOn() => Scenario.Run(_ =>
    {
        var packs = Load("packs").Children;
        var levels = Levels("levels", 580);
        Assert.Equal(30, packs.DistinctBy(pack => pack["title"].Text).Count());

        var levelsBefore = 0;
        foreach ((var index, var pack) in packs.Index())
        {
            // Two packs of 10 and 28 of 20 make the 580 levels. The ranges follow on from each
            // other: 1-10, 11-20, 21-40.
            var count = index < 2 ? 10 : 20;
            var own = levels[levelsBefore..(levelsBefore + count)];
            Assert.Equal($"{levelsBefore + 1}-{levelsBefore + count}", pack["levels"].Text);
            // The score must divide evenly, so that every level of the pack is worth the same
            // whole number.
            Assert.True(pack["score"].AsInt > 0 && pack["score"].AsInt % count == 0);
            Assert.All(own, level => Assert.Equal($"{level.mapSize},{level.mapSize}", pack["size"].Text));
            Assert.Distinct(own.SelectMany(level => level.words));
            levelsBefore += count;
        }

        int[] sizes = [.. levels.Select(level => level.mapSize)];
        // Boards never shrink from one level to the next. They grow to 3 at the eleventh level and
        // to 4 at the twenty-first.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal((2, 3, 4, 7), (sizes[0], sizes[10], sizes[20], sizes[^1]));
        // Four different letters fill the board of 2 by 2 with one word, so no letter of a
        // tutorial can be mistaken for another.
        Assert.All(levels[..2], tutorial => Assert.Equal(4, Assert.Single(tutorial.words).Distinct().Count()));
    });

    [Fact]
    public void APlayerOfThePacksKeepsMeetingNewThemesAndWords() => Scenario.Run(_ =>
    {
        var levels = Levels("levels", 580);
        Assert.True(levels.SelectMany(level => level.words).Distinct().Count() >= 3000);
        for (var first = 0; first < levels.Length; first++)
        {
            // The window slides by one level, so no theme comes back within 150 levels and no word
            // within 300, wherever the player starts. Near the end the windows just get shorter.
            Assert.Distinct(levels.Skip(first).Take(150).Select(level => level.trace));
            Assert.Distinct(levels.Skip(first).Take(300).SelectMany(level => level.words));
        }
    });

    [Fact]
    public void EveryLevelIsFullThemedAndFair() => Scenario.Run(_ =>
    {
        var dailies = Levels("levels_daily", 1660);
        LevelInfo[] all = [.. Levels("levels", 580), .. dailies];

        Assert.All(dailies, daily => Assert.InRange(daily.mapSize, 4, 6));
        Assert.Distinct(all.Select(level => level.queue));
        Assert.All(all, level =>
        {
            Assert.Equal((CharArrayType.Square, ClueType.Theme), (level.arrayType, level.clueType));
            Assert.False(string.IsNullOrEmpty(level.trace));
            Assert.All(level.wordsOrig, word => Assert.Matches("^[A-Z]{3,10}$", word));
            // Sorted letters must match exactly, so every letter on the board belongs to a word
            // and none is left over.
            Assert.Equal(string.Concat(level.words).Order(), level.queue.Order());
            Assert.True(AlwaysClears(BoardRules.ToMap(level.queue, level.mapSize), level.words));
        });
    });

    [Fact]
    public void TheFairnessCheckNoticesAPathThatStrandsALetter() =>
        Assert.False(AlwaysClears(BoardRules.ToMap("ABAC-----", 3), ["AB", "AC"]));

    private static bool AlwaysClears(char[,] map, string[] words)
    {
        // No words are left, which ends the search with success. Leftover letters are not looked
        // at here; the comparison of letters covers them.
        if (words is not [string word, .. string[] rest])
            return true;

        var size = map.GetLength(0);
        // A word with no path fails the board. Otherwise every path is followed, not just one, and
        // paths that leave the same board are searched once to save time. Words are taken in their
        // listed order.
        return LevelFactory.GetWordSolutionEntrance(out var paths, word, map, size, CharArrayType.Square)
            && paths.Select(Remove).DistinctBy(BoardRules.ToQueue).All(left => AlwaysClears(left, rest));

        char[,] Remove(List<CharVector2> path)
        {
            // Works on a copy, because the other paths of the same word still need the board as it
            // was.
            var left = LevelFactory.CopyMap(map, size);
            LevelFactory.RemoveWord(path, left, size);
            return left;
        }
    }

    private static JsonNode Load(string name) => JsonNode.Parse(Resources.LoadText("Data/" + name)!);

    private static LevelInfo[] Levels(string name, int count)
    {
        var collection = Load(name);
        // The keys must run from 1 to count without gaps and in order, since the level number
        // below is taken from the position.
        Assert.Equal(Enumerable.Range(1, count).Select(number => $"{number}"), collection.Keys);
        return [.. collection.Children.Select((node, index) => new LevelInfo(node, index + 1))];
    }
}
