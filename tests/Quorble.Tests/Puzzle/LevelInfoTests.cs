/*
 * Tests how a level is read from JSON: short and long key names, clean-up of the texts, refusal of
 * unplayable data, and the board types of a tablet.
 */
namespace Quorble.Tests.Puzzle;

public class LevelInfoTests
{
    [Fact]
    public void ReadsEveryKeyInBothForms() => Scenario.Run(_ =>
    {
        // The list in s wins over ws, the third number of ms is ignored, and the apostrophe at
        // index 2 of IT'S is left out of words, hence the indices 0, 1 and 3.
        var level = new LevelInfo(
            """{"gm":"NHT","q":"\"ITSADOG--\"","ms":"3|2|9","s":"IT'S  A DOG.","ws":["NO"],"t":"[Pets##]"}""", 7);
        Assert.Equal((7, CharArrayType.Honeycomb, ClueType.Theme), (level.id, level.arrayType, level.clueType));
        Assert.Equal(("ITSADOG--", 3, "Pets"), (level.queue, level.mapSize, level.trace));
        Assert.Equal(new MapSize(3, 2), level.namedMapSize);
        Assert.Equal(["IT'S", "A", "DOG."], level.wordsOrig);
        Assert.Equal(["ITS", "A", "DOG"], level.words);
        Assert.Equal([[0, 1, 3], [0], [0, 1, 2]], level.charIndicesInOrig);

        var copy = new LevelInfo(level.ToString(), 0);
        // Only queue and words are written, so the copy falls back to a square board and has no
        // punctuation left.
        Assert.Equal(["queue", "words"], level.ToJson().Keys);
        Assert.Equal((level.queue, CharArrayType.Square, null), (copy.queue, copy.arrayType, copy.trace));
        Assert.Equal(level.words, copy.wordsOrig);
        Assert.Equal(new MapSize(3, 3), copy.namedMapSize);

        // Here queue wins over q, a null words_seq gives way to words, and x reads as 0. The list
        // in words keeps its apostrophe.
        level = new LevelInfo(
            """
            {"game_mode":"nh","queue":"IT'S","q":"A","map_size":"x|4","words_seq":null,"words":["IT'S"],"trace":"a]#"}
            """, 0);
        Assert.Equal((CharArrayType.Square, "IT'S", "a]"), (level.arrayType, level.queue, level.trace));
        Assert.Equal(new MapSize(0, 4), level.namedMapSize);
        Assert.Equal(["IT'S"], level.words);
    });

    [Fact]
    public void RefusesLevelsThatCannotBePlayed() => Scenario.Run(_ =>
    {
        string[] unplayable =
        [
            "not json",
            """{"s":"FROG"}""",
            """{"q":"FROGS","s":"FROG"}""",
            """{"q":"FROG"}""",
            """{"q":"FROG","s":" "}""",
            """{"q":"FROG","ws":[]}""",
            """{"q":"FROG","s":"FROG ?!"}""",
            """{"q":"FROG","ws":["FROG",""]}""",
            """{"q":"FROG","s":"GRASSHOPPER"}""",
            """{"q":"FROG","ws":["GRASSHOPPER"]}""",
        ];
        Assert.All(unplayable, text => Assert.False(new LevelInfo().FromJson(text)));
        // Ten letters pass and eleven do not, with the exclamation mark left out of the count.
        // Whether the board can spell the word is not tested.
        Assert.True(new LevelInfo().FromJson("""{"q":"FROG","s":"STRAWBERRY!"}"""));
    });

    [Fact]
    public void ATabletGetsItsOwnBoardTypes() => Scenario.Run(new ScenarioOptions { Tablet = true }, _ =>
    {
        Assert.Equal(CharArrayType.SquarePad, new LevelInfo("""{"q":"A","s":"A"}""", 1).arrayType);
        Assert.Equal(CharArrayType.HoneycombPad, new LevelInfo("""{"gm":"nht","q":"A","s":"A"}""", 1).arrayType);
    });
}
