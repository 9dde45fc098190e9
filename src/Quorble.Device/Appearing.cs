using Quorble.Templates;

namespace Quorble.Device;

/// <summary>Fades a sheet in while its card springs up. It runs in real time, for the game may stand still.</summary>
public sealed class Appearing : Component
{
    private const float StartScale = 0.88f;

    private static readonly Curve s_pop = Curve.Of(Theme.PopEase);

    private float _age;

    public SceneObject? Card { get; set; }

    protected override void OnCreated() => Show();

    protected override void OnStep()
    {
        _age += Clock.UnscaledDeltaTime;
        Show();
        Enabled = _age < Theme.PopSeconds;
    }

    private void Show()
    {
        SceneObject.GetCanvasGroup().Alpha = _age / Theme.FadeSeconds;
        Card?.Scaled(float.Lerp(StartScale, 1, s_pop.Evaluate(Maths.Clamp01(_age / Theme.PopSeconds))));
    }
}
