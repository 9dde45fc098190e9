/*
 * Hooks the screen to its board for as long as a level is loaded: OnLoad calls InitCoreEvents and
 * OnUnload calls UninitCoreEvents, so the two lists must mirror each other. While hooked, the
 * board calls back with a place in a trace or a word, which is turned into a numbered sound path
 * or a burst at an answer box. A finished word leads on to the FinishLevelUp routine or to
 * OnStuck, both of which a derived screen overrides.
 */
using System.Collections;
using static System.FormattableString;

// What every play screen does with the board's events: sounds, sparks, and the end of a word.
public partial class PlayScreenBase
{
    private const int SmallestSide = 2;
    private const int ParticleDelayFrames = 2;

    /// <summary>The number, from 1, of the sound for the tile at this place of a trace.</summary>
    public static int CharClickSoundNumber(AudioMode mode, int count, int index)
    {
        if (mode == AudioMode.StayLast)
            return Math.Min(index + 1, count);
        // None counts round like Loop: with 4 sounds, index 4 gives 1 again.
        if (mode != AudioMode.PingPong)
            return (index % count) + 1;

        // The scale runs up and back without repeating either end, so its period is 2 * count - 2.
        // With 4 sounds, indices 0 to 6 give 1, 2, 3, 4, 3, 2, 1.
        var step = (index % ((2 * count) - 2)) + 1;
        return step <= count ? step : (2 * count) - step;
    }

    public static void ScaleParticleSystem(SceneObject effect, float factor)
    {
        var emitters = effect.GetAllInChildren<ParticleEmitter>();
        foreach (var emitter in emitters)
        {
            emitter.StartSize *= factor;
            emitter.StartSpeed *= factor;
            emitter.SceneObject.LocalScale *= factor;
        }

        // Set outright rather than multiplied, so it replaces the scale the effect had; without
        // emitters the effect keeps its own.
        if (emitters.Count > 0)
            effect.LocalScale = new Vector3(factor);
    }

    /// <summary>
    /// The path must match the one preloaded in InitCoreEvents.
    /// </summary>
    public void AudioOnCharClickAction(int index) =>
        QV_AudioMgr.PlaySound(Invariant($"OnClickCB/{CharClickSoundNumber(mode, m_CharClickAudioCount, index)}"));

    public void AudioOnWordRightAction(int index, bool ifLast)
    {
        // The last word takes the highest number whatever its index; with 3 sounds the others go
        // 1, 2, 3, 1.
        var number = ifLast ? m_WordRightAudioCount : (index % m_WordRightAudioCount) + 1;
        QV_AudioMgr.PlaySound(Invariant($"OnCBToHP/{number}"));
    }

    public void OnWordRightFinished(int idx)
    {
        // Tested before isStuck, so a solved board is not treated as stuck.
        if (coreController.IsAllWordRight())
            StartRoutine(FinishLevelUp());
        else if (coreController.isStuck)
            OnStuck();
    }

    /// <summary>Throws sparks from the box of a letter, whose index counts the word's punctuation too.</summary>
    public void OnLetterRevealed(int wordIdx, int letterIdx)
    {
        // Turns a place in the full word into a box number: if the letters lie at 0, 1 and 3,
        // letter 3 belongs to box 2.
        var boxIdx = Array.IndexOf(coreController.levelInfo!.charIndicesInOrig[wordIdx], letterIdx);
        WaitForFramesDo(ParticleDelayFrames, () => ShowLetterParticle(wordIdx, boxIdx));
    }

    private static IEnumerator RemoveWhenSpent(SceneObject effect)
    {
        var emitter = effect.GetInChildren<ParticleEmitter>();
        // An effect without an emitter waits zero seconds and is then destroyed.
        yield return Wait.Seconds(emitter?.Duration ?? 0);
        emitter?.Stop();
        effect.SetActive(false);
        effect.Destroy();
    }

    private void ShowLetterParticle(int wordIdx, int boxIdx)
    {
        if (m_RevealLetterParticle is null)
            return;

        List<AnswerBox> boxes = [];
        coreController.GetAnswerBoxes(wordIdx, boxes);
        var place = boxes[boxIdx].SceneObject.Position with { Z = -1 };
        // A board of side 2 reads entry 0 and one of side 5 entry 3, so the array needs an entry
        // for each side played.
        var size = m_RevealLetterParticleSizes[coreController.mapSize - SmallestSide];

        var effect = m_RevealLetterParticle.Instantiate(SceneObject);
        effect.Position = place;
        // Must come before ScaleParticleSystem, whose result it would otherwise wipe out.
        effect.LocalScale = Vector3.One;
        ScaleParticleSystem(effect, size);
        StartRoutine(RemoveWhenSpent(effect));
    }

    private void InitCoreEvents()
    {
        var board = coreController;
        board.onWordRightFinished.AddListener(OnWordRightFinished);
        board.onWordRight.AddListener(OnWordRight);
        board.onAnswerIn.AddListener(OnAnswerIn);
        board.onAnswerOut.AddListener(OnAnswerOut);
        board.onCharClickOverstepped.AddListener(OnCharClickOverstepped);
        board.onLetterRevealed.AddListener(OnLetterRevealed);
        board.onPressedStrChanged.AddListener(OnPressedStrChanged);
        board.charPressedSoundAction = AudioOnCharClickAction;
        board.wordRightSoundAction = AudioOnWordRightAction;
        board.saveRecordAction = SaveRecordAction;

        // Else the first trace and the first word decode their sounds in the middle of their animations.
        QV_AudioMgr.Preload(
        [
            .. Enumerable.Range(1, m_CharClickAudioCount).Select(number => Invariant($"OnClickCB/{number}")),
            .. Enumerable.Range(1, m_WordRightAudioCount).Select(number => Invariant($"OnCBToHP/{number}")),
        ]);
    }

    /// <summary>
    /// OnUnload runs this before UninitLevel, so these handlers no longer hear the board when its
    /// level is taken down.
    /// </summary>
    private void UninitCoreEvents()
    {
        var board = coreController;
        board.onWordRightFinished.RemoveListener(OnWordRightFinished);
        board.onWordRight.RemoveListener(OnWordRight);
        board.onAnswerIn.RemoveListener(OnAnswerIn);
        board.onAnswerOut.RemoveListener(OnAnswerOut);
        board.onCharClickOverstepped.RemoveListener(OnCharClickOverstepped);
        board.onLetterRevealed.RemoveListener(OnLetterRevealed);
        board.onPressedStrChanged.RemoveListener(OnPressedStrChanged);
        board.charPressedSoundAction = null;
        board.wordRightSoundAction = null;
        board.saveRecordAction = null;
    }
}
