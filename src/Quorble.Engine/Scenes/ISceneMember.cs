namespace Quorble.Engine;

/// <summary>A scene object or one of its components, for code that arranges either.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }
}
