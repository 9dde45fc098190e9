using Tamberlo.App;
using Tamberlo.Common;

namespace Quorble.Testing;

// The whole game, started as the desktop starts it.
public sealed partial class Driver
{
    /// <summary>Starts the game for a player who has consented, and runs until its first screen has entered.</summary>
    /// <param name="topLevel">The highest open level. Null keeps what is stored, as for a restart.</param>
    /// <param name="hints">The hints in store. Null keeps what is stored.</param>
    public void StartGame(int? topLevel = null, int? hints = null)
    {
        AppService.SetPrivacyState(PrivacyState.Agree);
        if (topLevel is { } level)
            QV_Data.SetInt(GameConst.AppRecorder, RecordKey.Level, level, saveNow: true);
        if (hints is { } count)
            QV_Data.SetInt("qv_item_recorder", "hint", count, saveNow: true);
        Launch();
        WaitForFirstScreen();
    }

    /// <summary>Opens the first scene and no more: at a first start, the privacy question follows.</summary>
    public void Launch() => LoadScene(Catalog.FirstScene);

    public void WaitForFirstScreen() => Until(() =>
        Scenes.Current == Catalog.MainScene && QV_ViewManager.main.GetCurrScreen() is not null
        && !QV_ViewManager.main.IsTransiting());

    /// <summary>Runs frames until the screen or dialog of this name is on top and takes input.</summary>
    public QV_UIView WaitForView(string name)
    {
        Until(IsReady, what: $"{name} on top and taking input");
        return QV_ViewManager.main.GetCurrScreenOrDialog()!;

        bool IsReady() => Scenes.FindComponent<QV_ViewManager>() is { } views && !views.IsTransiting()
            && views.GetCurrScreenOrDialog() is { } top && top.viewName == name && top.IsInteractable();
    }

    /// <summary>Waits for the view that is named after its class.</summary>
    public TView WaitForView<TView>() where TView : QV_UIView => (TView)WaitForView(typeof(TView).Name);

    /// <summary>Waits until a control of this name takes input, uncovered, and taps it at a player's pace.</summary>
    public void TapButton(string name)
    {
        Seconds(RepeatGuardSeconds);
        Until(() => Reachable(name) is not null, what: $"\"{name}\" to take a tap");
        Tap(Reachable(name)!);
    }

    /// <summary>The control of this name, if it takes input and is not covered.</summary>
    public SceneObject? Reachable(string name) => Scenes.ActiveObjects().LastOrDefault(candidate =>
        candidate.Name == name && candidate.Get<Selectable>()?.IsInteractable != false && IsUncovered(candidate));

    private static bool IsUncovered(SceneObject target) =>
        target.SelfAndDescendants().Contains(HitTest.Topmost(target.WorldRect.Center));
}
