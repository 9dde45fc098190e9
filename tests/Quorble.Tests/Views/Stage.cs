using static Quorble.Templates.Kit;

namespace Quorble.Tests;

/// <summary>A view manager with plain views that write down what happens to them, and in which frame.</summary>
internal static class Stage
{
    public static readonly Color ScreenColor = new(1, 1, 1);

    public static List<(string What, int Frame)> Events { get; } = [];

    public static ScenarioOptions On(bool tablet) => new() { Tablet = tablet };

    /// <summary>Screens A and B, dialogs X, Y and Z, huds H and BannerHud, the loading hud and a toast.</summary>
    public static QV_ViewManager Start(Driver driver, Action<QV_ViewManager>? configure = null) => driver.StartUi(ui =>
    {
        ui.viewTemplates =
        [
            .. "A B".Split().Select(name => new Template(name, () => Probed<QV_ScreenView>(0))),
            .. "X Y Z".Split().Select(name => new Template(name, () => Probed<QV_DialogView>(300))),
            .. "H BannerHud LoadingHud".Split().Select(name => new Template(name, () => Probed<QV_HudView>(-300))),
            .. "HintMessage HintPadMessage".Split().Select(name => new Template(name, () => View<Toast>(_ => []))),
        ];
        configure?.Invoke(ui);
    });

    /// <summary>The events since the last call, as one line.</summary>
    public static string Take()
    {
        var line = string.Join(" ", Events.Select(e => e.What));
        Events.Clear();
        return line;
    }

    public static int FrameOf(string what) => Events.Single(e => e.What == what).Frame;

    /// <summary>Taps the place of a view's button, slowly enough for a second click to count.</summary>
    public static void TapButtonOf(this Driver driver, string view)
    {
        driver.Seconds(0.35);
        driver.Tap(view + "/btn_tryAgain");
    }

    private static SceneObject Probed<TView>(float buttonY) where TView : QV_View, new() => View<TView>(view =>
    {
        view.With<Probe>();
        var sheet = view is QV_ScreenView ? Box(ScreenColor, 0).Fill(right: 540) : null;
        return [sheet, PrimaryButton("btn_tryAgain").At(0, buttonY)];
    });

    public sealed class Toast : QV_MessageView
    {
        public override void Show(string msg, string? title, object? args)
        {
            Events.Add(($"{viewName}:{msg}", Clock.FrameCount));
            WaitForSecondsDo(1, () => onAnimComplete.Invoke(viewName));
        }
    }

    private sealed class Probe : Component, IQV_ViewAttachment
    {
        private void OnViewInit() => Note("Init");

        private void OnViewLoad(object args) => Note(args is 0 ? "Load" : $"Load({args as string})");

        private void OnViewEnterBegin() => Note("EnterBegin");

        private void OnViewEnterEnd() => Note("EnterEnd");

        private void OnViewExitBegin() => Note("ExitBegin");

        private void OnViewExitEnd() => Note("ExitEnd");

        private void OnViewUnload() => Note("Unload");

        private void OnViewUninit() => Note("Uninit");

        private void OnBtnTryAgainClick() => Note("Click");

        private void OnAndroidBackClick() => Note("Back");

        private void Note(string what) =>
            Events.Add(($"{SceneObject.Get<QV_View>()!.viewName}.{what}", Clock.FrameCount));
    }
}
