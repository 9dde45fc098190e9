namespace Quorble.Templates;

/// <summary>Makes the game's scenes and templates known to the engine.</summary>
public static class Catalog
{
    /// <summary>The scene with which the game starts.</summary>
    public const string FirstScene = "Loading";

    /// <summary>The scene in which the game is played.</summary>
    public const string MainScene = "Main";

    public static void Register() => Resources.RegisterMarked(typeof(Catalog).Assembly, typeof(Catalog).Namespace!);
}
