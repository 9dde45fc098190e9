/*
 * Builds two dialogs, one that offers to connect and one that follows a failure. Both come from
 * Ask, which uses the same three text keys for either, so they differ in the badge and the
 * button's name.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The dialogs of the gate before the social features.</summary>
internal static class SocialTemplates
{
    [Template("Prefabs/Dialogs/FBDialog")]
    private static SceneObject Connect() => Dialog<FBDialog>(_ => Ask(Badge(Icons.Person), "btn_ConnectFB"));

    [Template("Prefabs/Dialogs/FBFailedDialog")]
    private static SceneObject Failed() =>
        Dialog<FBFailedDialog>(_ => Ask(Badge(Icons.Warning, Theme.Alert), "btn_FBTryAgain"));

    private static SceneObject Ask(Image badge, string buttonName) => Card(
        badge,
        Heading(Localized("Title")),
        Body(Localized("Body")),
        Spacer(),
        PrimaryButton(buttonName, Localized("Confirm")));
}
