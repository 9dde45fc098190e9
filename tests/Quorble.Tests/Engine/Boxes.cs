namespace Quorble.Tests;

/// <summary>Plain objects for tests of input and layout.</summary>
internal static class Boxes
{
    /// <summary>A rectangle that takes hits.</summary>
    public static SceneObject Box(
        string name, float width, float height, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var box = new SceneObject(name, parent) { SizeDelta = new(width, height), AnchoredPosition = new(x, y) };
        box.Add<Image>();
        return box;
    }

    /// <summary>Everything that a signal is raised with from now on.</summary>
    public static List<T> Record<T>(this Signal<T> signal)
    {
        List<T> heard = [];
        signal.AddListener(heard.Add);
        return heard;
    }
}
