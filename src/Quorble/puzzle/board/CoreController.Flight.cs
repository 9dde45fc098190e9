using System.Collections;

// The animation of a found word: its tiles fly into their boxes and the tiles above fall. A tile never changes its
// cell; when all is still, each goes home and shows the letter that has arrived there.
public partial class CoreController
{
    private const float AwaitingBoxAlpha = 0.6f;
    private const float UnlockDelay = 0.1f;

    /// <summary>The next row whose tiles start to fall.</summary>
    private int m_Fallline;

    private IEnumerator FinishWordRight(int wordIdx, List<CellFall> fallList, bool lightNext)
    {
        yield return FinishIntoAnswerBoxes(wordIdx);
        if (lightNext)
            LightAnswerBoxes(GetUnrevealedAnswerIndex(), true);

        StartRoutine(CharFallAnim(fallList));
        for (var frame = 0; frame < m_Fallline; frame++)
            yield return null;
        yield return Wait.Seconds(m_CharFallParam.time);

        BringTilesHome();

        // The tile of a cell that began empty never grew, and a letter may have fallen into it.
        charButtons.ForEach(tile => tile.CommitCurrState(false));
        pressedButtons.Clear();
        yield return Wait.Seconds(UnlockDelay);

        isSwiping = false;
        canSwipeChar = true;
        interactable = !IsAllWordRight();
        onWordRightFinished.Invoke(wordIdx);

        if (IsAllWordRight())
        {
            StopAnimations();
            yield break;
        }
        if (isStuck)
            ResumeSimulateAnim();
        ResumeSlnAnim(false);
    }

    private IEnumerator FinishIntoAnswerBoxes(int wordIdx)
    {
        var flight = m_IntoAnsboxParam;
        foreach (var (cell, letter) in pressedButtons.Zip(activedAnswerItems[wordIdx]).ToList())
        {
            if (FindAnswerBox(letter) is not { } box)
                continue;

            var tile = TileAt(cell);
            var toScale = flight.fitAnsboxSize
                ? new Vector2(box.PreferredWidth / tile.preferredWidth, box.PreferredHeight / tile.preferredHeight)
                : flight.toScale;
            StartRoutine(FinishIntoAnswerBox(tile, box, toScale));
            if (flight.interval > 0)
                yield return Wait.Seconds(flight.interval);
        }
        yield return Wait.Seconds(flight.time);
    }

    private IEnumerator FinishIntoAnswerBox(CharButton charBtn, AnswerBox answerBox, Vector2 toScale)
    {
        var flight = m_IntoAnsboxParam;
        answerBox.canvasGroup.TweenAlpha(AwaitingBoxAlpha, flight.time);

        // The tweens carry the tile's id, so that a reload stops them.
        Adopt(m_AnimLayer, charBtn.SceneObject);
        var destination = m_AnimLayer.ToLocal(answerBox.SceneObject.Position);
        charBtn.SceneObject.TweenLocalPosition(destination, flight.time).WithEase(flight.curve).WithId(charBtn.id);
        charBtn.ScaleTo(toScale, flight.time, flight.curve);
        yield return Wait.Seconds(flight.time);

        AnswerCharIndexOf(answerBox.data, out var wordIdx, out var charIdx);
        onLetterRevealed.Invoke(wordIdx, charIdx);
        charBtn.PlayAnim(CharButton.FADE_OUT, flight.time, null);
        answerBox.SetCurrState(AnswerBox.State.Revealed, flight.reavealUseAnim);
        if (charIdx >= Level.words[wordIdx].Length - 1)
            onWordRevealed.Invoke(wordIdx);
    }

    /// <summary>Starts the falls one row a frame from the bottom, so that a column gives way like a stack.</summary>
    private IEnumerator CharFallAnim(List<CellFall> fallList)
    {
        m_Fallline = 0;
        while (fallList.Count > 0)
        {
            foreach (var fall in fallList.Where(fall => fall.FromRow == m_Fallline))
            {
                var tile = TileAt(fall.FromRow, fall.Column);
                tile.SceneObject.TweenLocalY(TileAt(fall.ToRow, fall.Column).origPos.Y, m_CharFallParam.time)
                    .WithEase(m_CharFallParam.curve).WithId(tile.id);
            }
            fallList.RemoveAll(fall => fall.FromRow == m_Fallline);
            m_Fallline++;
            yield return null;
        }
    }
}
