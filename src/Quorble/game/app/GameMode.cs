/// <summary>Where the level being played comes from.</summary>
public enum GameMode
{
    /// <summary>The catalogue's packs.</summary>
    Normal,

    /// <summary>The daily puzzle.</summary>
    Daily,

    /// <summary>A puzzle shared by another player.</summary>
    Fetched,
}
