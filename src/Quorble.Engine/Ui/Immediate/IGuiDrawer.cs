namespace Quorble.Engine;

/// <summary>
/// A component that describes a developer overlay with <see cref="Gui"/>, in every frame while enabled.
/// </summary>
public interface IGuiDrawer
{
    void OnGui();
}
