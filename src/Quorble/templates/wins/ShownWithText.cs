namespace Quorble.Templates;

/// <summary>Hides its object when the view has loaded and left a text empty.</summary>
internal sealed class ShownWithText : Component
{
    public Text Text { get; set; } = null!;

    protected override void OnStarted() => SceneObject.SetActive(Text.Value.Length > 0);
}
