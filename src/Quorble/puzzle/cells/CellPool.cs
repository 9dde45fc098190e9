/*
 * Lends out tiles and answer boxes by shape, so that a new level can reuse cells instead of
 * building them. A fetch takes the newest spare of its shape or, if there is none, instantiates
 * the template; a cell given back goes under the shape's container and onto its list. Spares can
 * also be built ahead over several frames, until the next fetch stops that work. Cells are stored
 * as they were left, so whoever fetches one must initialise it again.
 */
using System.Collections;

/// <summary>Makes tiles and answer boxes, and keeps the spare ones of each shape.</summary>
public sealed class CellPool : Component
{
    /// <summary>The templates and the spares of one shape.</summary>
    public sealed class ParamGroup
    {
        public CharBlockType charBlockType;
        public SceneObject charButtonContainer = null!;
        public Template charButtonTemplate = null!;
        public SceneObject answerBoxContainer = null!;
        public Template answerBoxTemplate = null!;
        public readonly List<CharButton> charButtonList = [];
        public readonly List<AnswerBox> answerBoxList = [];
    }

    /// <summary>
    /// About one frame at 60 frames a second.
    /// </summary>
    private const float SecondsPerFrame = 0.0167f;

    /// <summary>One for each shape in use.</summary>
    public ParamGroup[] m_ParamGroups = [];

    public ParamGroup? GetParamGroup(CharBlockType blockType) =>
        Array.Find(m_ParamGroups, group => group.charBlockType == blockType);

    /// <summary>The tile returned last, as it was left, or a new one. Ends any pre-generation.</summary>
    public CharButton FetchCharButton(CharBlockType blockType) =>
        TakeSpare(Group(blockType).charButtonList) ?? GenerateCharButton(blockType, null);

    /// <summary>The box returned last, as it was left, or a new one. Ends any pre-generation.</summary>
    public AnswerBox FetchAnswerBox(CharBlockType blockType) =>
        TakeSpare(Group(blockType).answerBoxList) ?? GenerateAnswerBox(blockType, null);

    /// <summary>
    /// The shape must be the one that the tile was fetched with, since it alone decides the list,
    /// and each tile may be given back only once per fetch, or two callers would get the same one.
    /// </summary>
    public void BackCharButton(CharButton btn, CharBlockType blockType) =>
        Park(btn, Group(blockType).charButtonList, Group(blockType).charButtonContainer);

    public void BackAnswerBox(AnswerBox box, CharBlockType blockType) =>
        Park(box, Group(blockType).answerBoxList, Group(blockType).answerBoxContainer);

    public CharButton GenerateCharButton(CharBlockType blockType, SceneObject? parent) =>
        Generate<CharButton>(Group(blockType).charButtonTemplate, parent);

    public AnswerBox GenerateAnswerBox(CharBlockType blockType, SceneObject? parent) =>
        Generate<AnswerBox>(Group(blockType).answerBoxTemplate, parent);

    /// <summary>Brings the spares up to at least these numbers, in an equal batch for each frame of a time.</summary>
    public void PregenrateCells(CharBlockType blockType, int charbtnCount, int ansboxCount, float seconds)
    {
        var group = Group(blockType);
        // A time of 0.1 s gives 5.99, rounded up to 6 frames. Zero seconds still gives one frame,
        // which keeps the division in Pregenerate valid.
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / SecondsPerFrame));
        StartRoutine(Pregenerate(group.charButtonList, charbtnCount, frames,
            () => GenerateCharButton(blockType, group.charButtonContainer)));
        StartRoutine(Pregenerate(group.answerBoxList, ansboxCount, frames,
            () => GenerateAnswerBox(blockType, group.answerBoxContainer)));
    }

    private ParamGroup Group(CharBlockType blockType) =>
        GetParamGroup(blockType) ?? throw new InvalidOperationException($"The pool has no {blockType} cells.");

    private T? TakeSpare<T>(List<T> spares) where T : Component
    {
        // This ends the pre-generation of tiles and boxes for all shapes, even when a spare is at
        // hand.
        StopAllRoutines();
        if (spares is not [.., var last])
            return null;

        spares.RemoveAt(spares.Count - 1);
        return last;
    }

    private static void Park<T>(T cell, List<T> spares, SceneObject container) where T : Component
    {
        spares.Add(cell);
        cell.SceneObject.SetParent(container, keepWorld: true);
    }

    private static T Generate<T>(Template template, SceneObject? parent) where T : Component
    {
        var cell = template.Instantiate();
        cell.Name = typeof(T).Name;
        cell.LocalScale = Vector3.One;
        cell.LocalPosition = Vector3.Zero;
        if (parent != null)
            cell.SetParent(parent, keepWorld: true);
        // The template's root must carry the component, as callers use the result without a null
        // check.
        return cell.Get<T>()!;
    }

    private static IEnumerator Pregenerate<T>(List<T> spares, int wanted, int frames, Func<T> generate)
    {
        // Rounds up, so the batches may overshoot but never fall short: 10 wanted, none spare and
        // 6 frames give 15 / 6 = 2 a frame, 12 in all. With enough spares already there the result
        // is zero or less, and nothing is made.
        var perFrame = (wanted - spares.Count + frames - 1) / frames;
        if (perFrame <= 0)
            yield break;

        yield return Wait.EndOfFrame;
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < perFrame; i++)
                spares.Add(generate());
            yield return null;
        }
    }
}
