using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The game's two scenes.</summary>
internal static class GameScenes
{
    // This is the first picture, so it uses no vector art: the parser for that is slow to start.
    [Scene(Catalog.FirstScene)]
    private static void Loading() =>
        UiRoot.BuildCanvas().Holding(Logo.Build(), Group("LoadManager").Fill().With<LoadManager>());

    [Scene(Catalog.MainScene)]
    internal static void MainScene()
    {
        // The interface comes first, because the framework takes the first canvas for the root.
        UiRoot.Build();
        UiRoot.BuildCanvas("Splash").Set(behind => behind.SortingOrder = -1).Holding(Logo.Build()).With<Splash>();
        new SceneObject("ResourcesManager").Add<ResourcesManager>().LoadIconSprite();
        Thumbnails.BuildCreator();
        new SceneObject("GameApp").Add<GameApp>();
    }
}
