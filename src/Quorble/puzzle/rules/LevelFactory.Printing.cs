using System.Text;

// Aids for looking at the generator's maps.
public sealed partial class LevelFactory
{
    public static void PrintMap() => Print(MapForGen);

    public static void PrintCheckAnswerMap() => Print(MapForCheck);

    /// <summary>Puts a 5 x 5 sample in the generator's place, to try the dead-end check on.</summary>
    public void SetMap()
    {
        words = ["KINDOM", "TIGER", "DRAGON", "PHALANX"];
        mapSize = 5;
        MapForGen = BoardRules.ToMap("HPLKNTAAAOGINDGEXROI-RDMN", mapSize);
    }

    public void MapInfo() => Log.Info("MapInfo : " + BoardRules.ToQueue(MapForGen));

    private static void Print(char[,] map)
    {
        var text = new StringBuilder();
        for (var row = map.GetLength(0) - 1; row >= 0; row--)
        {
            for (var column = 0; column < map.GetLength(1); column++)
                text.Append(map[row, column]).Append("  ");
            text.Append('\n');
        }

        Log.Info(text.Append("\n\n").ToString());
    }
}
