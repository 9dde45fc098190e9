/*
 * Builds the questionnaire dialog as one card with a start, a question and a rate panel, and
 * stores the panels and their texts in the dialog's fields. Which panel shows is left to the
 * dialog. The answer lists and the progress bar both go through Toggles, which puts the switches
 * under a holder and lists them, in the same order, in a group. Questions sets the count for both,
 * so every question has its numbered step.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The questionnaire: one card that shows its three panels in turn.</summary>
internal static class QuestionnaireTemplate
{
    private const int Questions = 3;
    private const int AnswersEach = 4;
    private const float StepWidth = 120;
    private const float StepSize = 64;
    /// <summary>
    /// Room for about two lines at font size 58, so the answers below keep their place whether a
    /// title takes one line or two.
    /// </summary>
    private const float TwoTitleLines = 164;

    [Template("Prefabs/Dialogs/QuestionnaireDialog")]
    private static SceneObject Questionnaire() => Dialog<QuestionnaireDialog>(view => Card(
        view.m_StartObject = Column(
            Badge(Icons.Gift),
            view.m_StartTitleText = Heading(),
            view.m_StartHintText = Body(),
            Spacer(),
            PrimaryButton("btn_Start", Localized("Start"))).Grow(),
        view.m_QuestionObject = Column(
            view.m_Bar = ProgressBar(),
            view.m_QuestionTitleText = Heading().InFont(58).Tall(TwoTitleLines))
            .Holding(view.m_QuestionItems = [.. Enumerable.Range(1, Questions).Select(Answers)])
            .Holding(Spacer(), NextButton(view)).Grow(),
        view.m_RateObject = Column(
            Badge(Icons.Check, Theme.Success),
            view.m_RateTitleText = Heading(),
            view.m_RateInfoText = Body().InFont(Theme.BodyFont, FontWeight.Bold).Colored(Theme.Ink),
            view.m_RateHintText = Body().ShownIf(Destinations.StorePage),
            Spacer(),
            PrimaryButton("btn_Rate", Localized("Rate"), Icons.Star).ShownIf(Destinations.StorePage),
            TextButton("btn_CloseDialog", Localized("NotNow"), Theme.SoftInk).ShownIf(Destinations.StorePage))
            .Grow()));

    /// <summary>
    /// Names and text keys count from 1: question 2 is named Question2 and reads Qu2Answer1 to
    /// Qu2Answer4, while in m_QuestionItems it sits at index 1.
    /// </summary>
    private static SceneObject Answers(int question) => Toggles(
        Column().Named($"Question{question}").Spaced(16).Grow(),
        [.. Enumerable.Range(1, AnswersEach).Select(n => Choice($"Answer{n}", Localized($"Qu{question}Answer{n}")))])
        .SceneObject;

    // The dialog plays the click itself, and only for a press that it accepts.
    private static ThemedButton NextButton(QuestionnaireDialog view)
    {
        var next = PrimaryButton("btn_Next", Localized("Next")).Silent();
        (next.Interactable, next.DimsWhenOff) = (false, true);
        // The button starts switched off, so its edge starts in the second of these two colours.
        view.m_BtnNextColors = [Theme.ActionEdge, Theme.CreamEdge];
        view.m_BtnNextImage = next.Edge.Colored(Theme.CreamEdge);
        return next;
    }

    private static SceneObject ProgressBar()
    {
        // The gift comes last, at index 3 after the three numbered steps, and gets no past look.
        // Steps and gaps together are 3 * 120 + 64 + 3 * 14 = 466 wide.
        var gift = Step(
            "Gift",
            Badge(Icons.Gift, Theme.Sand, Theme.SoftInk, StepSize),
            Badge(Icons.Gift, size: StepSize)).Sized(StepSize);
        return Toggles(Row().Named("Bar").Spaced(14), [.. Enumerable.Range(1, Questions).Select(NumberedStep), gift])
            .Set(group => group.m_isShowPastState = true).SceneObject;
    }

    private static QV_Toggle NumberedStep(int number)
    {
        Image Numbered(Color fill, Color ink) => Box(fill, float.MaxValue)
            .Holding(OneLine(StoredValue.From(number), Theme.CaptionFont, ink, FontWeight.Black).Fill());

        // A third look beside ahead and current, for a step already passed. It starts hidden and
        // goes with the m_isShowPastState that ProgressBar sets on the group.
        var done = Box(Theme.Success, float.MaxValue).Holding(Icon(Icons.Check, Theme.Ink, Theme.BodyFont));
        return Step($"Step{number}", Numbered(Theme.Sand, Theme.SoftInk), Numbered(Theme.Action, Theme.Ink))
            .Holding(done.Fill().Hidden()).Set(step => step.m_isPastState.stateObject = done.SceneObject)
            .Sized(StepWidth, StepSize);
    }

    // Nothing in a step takes the pointer, so only the dialog moves the bar.
    private static QV_Toggle Step(string name, Image ahead, Image current) =>
        Group(name, ahead.Fill(), current.Fill().Hidden()).With<QV_Toggle>(step =>
            (step.m_normalState.stateObject, step.m_isOnState.stateObject) = (ahead.SceneObject, current.SceneObject));

    private static QV_ToggleGroup Toggles(SceneObject holder, QV_Toggle[] toggles) =>
        holder.Holding(toggles).With<QV_ToggleGroup>(group => group.m_Toggles = toggles);
}
