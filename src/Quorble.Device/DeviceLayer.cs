using Quorble.Templates;

namespace Quorble.Device;

/// <summary>
/// Where the stand-ins draw: above every scene and every view, across scene loads, and taking the pointer even while
/// the game has locked its own interface.
/// </summary>
public static class DeviceLayer
{
    private const int BaseOrder = 1_000_000;

    private static SceneObject? s_root;

    /// <summary>What lies above what. Within one level the newer sheet is in front.</summary>
    public enum Level
    {
        Banner,

        /// <summary>Store sheet, ad card, web panel.</summary>
        Panel,
        Alert,
        Toast,
    }

    /// <summary>A new transparent sheet of the screen's size, to draw on. Destroy it to take it down.</summary>
    public static SceneObject AddSheet(string name, Level level)
    {
        s_root ??= new SceneObject("Device") { KeepAcrossScenes = true }.Stretch();
        var sheet = new SceneObject(name, s_root).Stretch();
        sheet.Add<Canvas>().SortingOrder = BaseOrder + (int)level;
        sheet.Add<SystemOverlay>();
        return sheet;
    }

    /// <summary>A sheet that dims the game and keeps the pointer and the back key from it.</summary>
    public static SceneObject AddModal(string name, Level level, Action onBack)
    {
        var sheet = AddSheet(name, level);
        sheet.Add<Image>(dim => (dim.Color, dim.CoversWindow) = (Theme.Scrim, true));
        sheet.Get<SystemOverlay>()!.BackPressed.AddListener(onBack);
        return sheet;
    }

    /// <summary>A modal sheet on which one card of the kit springs up.</summary>
    public static SceneObject AddCard(string name, Level level, Action onBack, SceneObject card)
    {
        var sheet = AddModal(name, level, onBack).Holding(card);
        sheet.Add<Appearing>(appearing => appearing.Card = card);
        return sheet;
    }

    /// <summary>Takes a sheet down at once, so that it gets no second tap or key in the rest of the frame.</summary>
    public static void Remove(SceneObject? sheet)
    {
        sheet?.SetActive(false);
        sheet?.Destroy();
    }
}
