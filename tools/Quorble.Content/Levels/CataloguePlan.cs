namespace Quorble.Content.Levels;

/// <summary>The shape of the catalogue. The game's scoring and daily schedule rely on its counts.</summary>
internal static class CataloguePlan
{
    public const int DailyCount = 1660;

    public static readonly IReadOnlyList<PackPlan> Packs =
    [
        // title, levels, side, fewest and most words, longest word, rarity
        new("Seedling", 10, 2, 1, 1, 4, 0),
        new("Meadow", 10, 3, 2, 2, 6, 0),
        new("Orchard", 20, 4, 3, 3, 6, 0),
        new("Harbor", 20, 4, 3, 4, 7, 0),
        new("Canyon", 20, 4, 3, 4, 8, 0.1),
        new("Glacier", 20, 5, 4, 4, 7, 0),
        new("Lantern", 20, 5, 4, 5, 7, 0.1),
        new("Forest", 20, 5, 4, 5, 8, 0.1),
        new("Lagoon", 20, 5, 4, 5, 8, 0.2),
        new("Dune", 20, 5, 4, 5, 8, 0.2),
        new("Windmill", 20, 5, 4, 5, 9, 0.3),
        new("Summit", 20, 5, 5, 5, 9, 0.3),
        new("Reef", 20, 5, 5, 5, 9, 0.4),
        new("Campfire", 20, 6, 5, 6, 9, 0.3),
        new("Rainbow", 20, 6, 5, 6, 9, 0.4),
        new("Castle", 20, 6, 6, 6, 9, 0.4),
        new("Jungle", 20, 6, 6, 6, 9, 0.5),
        new("Volcano", 20, 6, 6, 6, 10, 0.5),
        new("Compass", 20, 6, 6, 7, 10, 0.6),
        new("Lighthouse", 20, 6, 6, 7, 10, 0.6),
        new("Waterfall", 20, 6, 6, 7, 10, 0.7),
        new("Balloon", 20, 6, 6, 7, 10, 0.7),
        new("Crystal", 20, 7, 7, 7, 10, 0.7),
        new("Thunder", 20, 7, 7, 7, 10, 0.8),
        new("Aurora", 20, 7, 7, 8, 10, 0.8),
        new("Moonlight", 20, 7, 7, 8, 10, 0.9),
        new("Comet", 20, 7, 7, 8, 10, 0.9),
        new("Planet", 20, 7, 7, 8, 10, 1),
        new("Galaxy", 20, 7, 8, 8, 10, 1),
        new("Crown", 20, 7, 8, 8, 10, 1),
    ];

    /// <summary>
    /// The levels of the first two packs, picked by hand for being plain. Every order of four letters can be traced
    /// on a 2 x 2 board, so those words must have no anagram that a player would try.
    /// </summary>
    public static readonly IReadOnlyList<(string Theme, string Words)> Openers =
    [
        ("Pond life", "FROG"),
        ("Drinks", "MILK"),
        ("Colors", "PINK"),
        ("Instruments", "DRUM"),
        ("Weather", "WIND"),
        ("Desserts", "CAKE"),
        ("Sports", "GOLF"),
        ("Royalty", "KING"),
        ("Furniture", "DESK"),
        ("Pets", "FISH"),
        ("Fruit", "PLUM APPLE"),
        ("Farm animals", "GOAT SHEEP"),
        ("Flowers", "ROSE TULIP"),
        ("Outer space", "SUN PLANET"),
        ("Clothes", "HAT JACKET"),
        ("Birds", "OWL PARROT"),
        ("Vegetables", "CORN ONION"),
        ("Vehicles", "TAXI TRUCK"),
        ("Sea creatures", "CRAB WHALE"),
        ("Shapes", "OVAL HEART"),
    ];

    /// <summary>A week of daily puzzles. Day 1 is a Wednesday, which puts the big boards on the weekend.</summary>
    public static readonly IReadOnlyList<Recipe> Week =
    [
        new(5, 4, 8, 0.3),
        new(5, 4, 10, 0.6),
        new(5, 5, 8, 0.6),
        new(6, 5, 10, 0.8),
        new(6, 6, 10, 1),
        new(4, 3, 7, 0.2),
        new(4, 3, 8, 0.4),
    ];
}
