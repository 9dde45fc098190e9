namespace Quorble.Engine;

/// <summary>
/// Marks a tree as the device's, not the game's: it takes the pointer even while <see cref="UiEvents.Enabled"/> is off.
/// </summary>
public sealed class SystemOverlay : Component
{
    private static readonly List<SystemOverlay> s_shown = [];

    /// <summary>
    /// While this has a listener and is the newest overlay with one, the game does not see the back key.
    /// </summary>
    public Signal BackPressed { get; } = new();

    internal static bool TakeBackKey()
    {
        if (s_shown.FindLast(overlay => overlay.BackPressed.ListenerCount > 0) is not { } top)
            return false;
        Guard.Run(top.BackPressed.Invoke);
        return true;
    }

    protected override void OnEnabled() => s_shown.Add(this);

    protected override void OnDisabled() => s_shown.Remove(this);
}
