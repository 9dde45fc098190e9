namespace Tamberlo.Utils;

/// <summary>A fallback alert window. One with a higher id lies above one with a lower.</summary>
public interface IImmediateGuiWindow
{
    /// <summary>Takes the texts and the buttons: OK, cancel, neutral, as far as there are any.</summary>
    void Init(int guiId, string? title, string? message, IReadOnlyList<AlertButton> actions);

    void Draw();

    bool ShouldCloseWindow();
}
