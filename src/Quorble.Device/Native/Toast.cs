using Quorble.Templates;
using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>
/// A short notice near the top of the screen that takes no input, placed where it hides no control. A newer one replaces
/// it.
/// </summary>
internal sealed class Toast : Component
{
    private const float Seconds = 3;
    private const float SidePadding = 48;
    private const float SignSize = 52;
    private const float WidestText = Theme.ContentWidth - 2 * SidePadding;
    private const float MoveSeconds = 0.2f;

    private static Toast? s_shown;

    private float _age;
    private SceneObject _plate = null!;
    private float _top;
    private Tween? _moving;

    /// <summary>Shows a notice; one that tells of a failure wears a warning sign and a ring of the alert colour.</summary>
    public static void Show(string message, bool failed = false)
    {
        if (s_shown.IsAlive())
            s_shown.SceneObject.DestroyNow();

        var sign = failed ? Icon(Icons.Warning, Theme.Alert, SignSize).Named("Sign") : null;
        var leading = SidePadding + (failed ? SignSize + Theme.Gap : 0);
        var text = Label(message, Theme.CaptionFont, Theme.Cream).Named("Message").Set(label => label.Balance = true);
        text.SceneObject.Size = new Vector2(MathF.Min(text.PreferredWidth + 1, WidestText - leading + SidePadding), 0);
        var size = text.WrappedSize + new Vector2(1, 0);
        var plateSize = new Vector2(size.X + leading + SidePadding, MathF.Max(size.Y, SignSize) + (2 * Theme.Gap));
        var ring = failed ? Box(Theme.Alert, stroke: 5) : Box(Theme.Quiet.WithAlpha(0.5f), stroke: 3);
        var top = ClearBand.Top(plateSize, Theme.TitleBarHeight);
        var plate = Box(Theme.Panel).Sized(plateSize.X, plateSize.Y).Pin(Alignment.UpperCenter, y: top)
            .Holding(ring.Fill(), sign?.Pin(Alignment.MiddleLeft, SidePadding), text.Fill(leading, SidePadding));
        var kept = plate.SceneObject.Add<KeptClear>(kept => kept.Landing = ClearBand.At(plateSize, top));
        var toast = DeviceLayer.AddSheet("Toast", DeviceLayer.Level.Toast).Holding(plate).Add<Toast>();
        (toast._plate, toast._top, kept.MakeWay) = (plate.SceneObject, top, toast.MakeWay);
        s_shown = toast;
    }

    // A view that has come over the screen may have a control where the notice is: it moves off it, or fades out.
    private void MakeWay()
    {
        if (ClearBand.Nearest(_plate.Size, _top, _plate) is not { } top)
        {
            _age = MathF.Max(_age, Seconds - Theme.FadeSeconds);
            return;
        }

        _top = top;
        _plate.Get<KeptClear>()!.Landing = ClearBand.At(_plate.Size, top);
        _moving?.Kill();
        _moving = ClearBand.MoveTo(_plate, top, MoveSeconds);
    }

    protected override void OnCreated() => SceneObject.GetCanvasGroup().Alpha = 0;

    protected override void OnStep()
    {
        _age += Clock.UnscaledDeltaTime;
        SceneObject.GetCanvasGroup().Alpha = MathF.Min(_age, Seconds - _age) / Theme.FadeSeconds;
        if (_age >= Seconds)
            SceneObject.Destroy();
    }
}
