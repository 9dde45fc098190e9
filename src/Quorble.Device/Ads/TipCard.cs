/*
 * Puts up an ad card that holds the player until a countdown ends. Show builds the card, gives the
 * component its button and callback, and only then starts CountDown, which needs the button. The
 * button and the back key both lead to Close, which the button's enabled state keeps shut until
 * the count is over.
 */
using System.Collections;
using static System.FormattableString;
using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>The full-screen ad: a tip on the game, which can be closed once its time has run out.</summary>
internal sealed class TipCard : Component
{
    private static readonly (Func<Sprite> Icon, string Title, string Text)[] Tips =
    [
        (() => Icons.Down, "Letters fall", "A word that looks impossible may come together once another is gone."),
        (() => Icons.Grid, "Count the boxes", "The answer boxes tell you how long each hidden word is."),
        (() => Icons.Reload, "Order matters", "Stuck with the right words? Start again and trace them another way."),
        (() => Icons.Sparkle, "Try the corners", "A corner has few neighbours, so its word is easy to spot."),
    ];

    private ThemedButton _button = null!;
    private Action _onClosed = null!;

    public static void Show(int turn, int seconds, Action onClosed)
    {
        // The remainder wraps round the four tips, so turn 5 shows index 1. The turn must not be
        // negative, as the index would be too.
        var (icon, title, text) = Tips[turn % Tips.Length];
        var button = PrimaryButton("Close");
        var card = AdTemplates.Poster(icon(), title, text).Holding(Spacer(), button);
        var ad = card.Add<TipCard>(ad => (ad._button, ad._onClosed) = (button, onClosed));
        button.OnClick(ad.Close);
        DeviceLayer.AddCard("Ad", DeviceLayer.Level.Panel, ad.Close, card).Get<Image>()!.Color = Theme.Panel;
        ad.StartRoutine(ad.CountDown(seconds));
    }

    private IEnumerator CountDown(int seconds)
    {
        (_button.Interactable, _button.Finish) = (false, Theme.SandFinish);
        // With 3 seconds the label reads 3, 2, 1; with zero or less the button opens without a
        // wait.
        for (; seconds > 0; seconds--)
        {
            _button.Label.Value = Invariant($"Continue in {seconds}");
            yield return Wait.RealSeconds(1);
        }

        (_button.Interactable, _button.Finish, _button.Label.Value) = (true, Theme.ActionFinish, "Continue");
    }

    private void Close()
    {
        // The back key reaches this method even while the button is disabled.
        if (!_button.Interactable)
            return;

        // The component sits on the card, so its parent is the whole sheet, dimming included.
        DeviceLayer.Remove(SceneObject.Parent);
        _onClosed();
    }
}
