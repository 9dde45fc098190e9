namespace Quorble.Ports;

/// <summary>The attribution service's foothold in the scene, which outlives scene loads.</summary>
public sealed class AttributionReceiver : Component
{
    public const string ObjectName = "Adjust";

    public static void Create() => new SceneObject(ObjectName).Add<AttributionReceiver>();

    protected override void OnCreated() => SceneObject.KeepAcrossScenes = true;
}
