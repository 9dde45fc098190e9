namespace Quorble.Templates;

/// <summary>Makes the game's scenes and templates known to the engine.</summary>
public static class Catalog
{
    public static void Register() => Resources.RegisterMarked(typeof(Catalog).Assembly, typeof(Catalog).Namespace!);
}
