// INCOMPLETE
namespace Quorble.Engine;

public static class HitTest
{
    public static SceneObject? Topmost(Vector2 worldPoint) => null;
}
