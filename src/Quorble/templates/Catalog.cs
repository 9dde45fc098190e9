namespace Quorble.Templates;

/// <summary>Makes the game's scenes and templates known to the engine.</summary>
public static class Catalog
{
    /// <summary>The scene with which the game starts.</summary>
    public const string FirstScene = "Loading";

    public static void Register() => Resources.RegisterMarked(typeof(Catalog).Assembly, typeof(Catalog).Namespace!);
}
