// Choosing the largest answer boxes whose lines fit under the board.
public partial class CoreController
{
    /// <summary>From this side on, the answers need the room that a banner would take.</summary>
    private const int SmallestSideWithoutBanner = 6;

    /// <summary>Whether the current level's answer area leaves room for the ad banner.</summary>
    public bool adBannerShow;

    private AnsLayoutSegment m_findSegment = null!;

    /// <summary>Chooses the box size, the words of each line, and whether a banner fits below them.</summary>
    public void SetBestFitAnsSegment()
    {
        var bannerAllowed = !QV_AdsUtils.IsRemoveAds() && mapSize < SmallestSideWithoutBanner;
        var bannerHeight = bannerAllowed ? QV_AdsUtils.GetADBannerHeight() : 0;
        adBannerShow = bannerHeight > 0;

        var layout = GetAnswerLayout(arrayType);
        DealWithItemsByScreenFitter(layout);
        foreach (var segment in layout.segments)
            segment.spacing.Y = adBannerShow ? segment.m_AdsSpacingY : segment.m_NoAdsSpacingY;
        CalcAnsboxMaxiCountInLine(layout);

        var wordLengths = answerItems.ConvertAll(word => word.Count);
        var fullHeight = CalculateMaxAnsBoxHeight();
        if (adBannerShow)
        {
            if (FindBestFitAnsSegment(layout, wordLengths, fullHeight - bannerHeight))
            {
                GrowOnTablet(layout, wordLengths, fullHeight - bannerHeight);
                return;
            }

            Log.Info("NotFind, RemoveAds And ReCheck......");
            adBannerShow = false;
        }
        if (FindBestFitAnsSegment(layout, wordLengths, fullHeight))
        {
            GrowOnTablet(layout, wordLengths, fullHeight);
            return;
        }

        Log.Error("Style Not Exists, Use The Smallest");
        m_findSegment = layout.segments[^1];
        layout.lineMap = GroupIntoLines(wordLengths, m_findSegment.maxCount);
    }

    public float CalculateMaxAnsBoxHeight() =>
        (QV_Utils.GetCanvasRoot()?.SceneObject.Rect.Height ?? Display.Height) - m_HeightOutAnswer;

    /// <summary>On a tablet the lines may use the whole width of the canvas.</summary>
    public static void DealWithItemsByScreenFitter(AnswerLayout ansLayout)
    {
        if (ScreenUtils.isPad())
            ansLayout.bounds = new Vector2(ScreenUtils.GetCanvasRect().Width, 0);
    }

    /// <summary>Works out for each segment how many of its boxes fit in a line.</summary>
    public static void CalcAnsboxMaxiCountInLine(AnswerLayout ansLayout)
    {
        foreach (var segment in ansLayout.segments)
            segment.maxCount = BoxesInLine(ansLayout, segment);
    }

    /// <summary>How many boxes fit in a line at the size that the current board starts from.</summary>
    public int CalcAnsboxMaxiCountInLine() =>
        BoxesInLine(GetAnswerLayout(arrayType), GetAnsLayoutSegment(arrayType, realMapSize, CurrentLayout.refAxis));

    /// <summary>Takes the first segment, from the board's own on, whose lines are no higher than the limit.</summary>
    public bool FindBestFitAnsSegment(AnswerLayout ansLayout, List<int> wordCountList, float maxANsHeight)
    {
        if (GetAnsLayoutSegmentIdx(arrayType, realMapSize, CurrentLayout.refAxis) is not { } start)
        {
            Log.Info("Can't Find AnsTypeSegment.");
            return false;
        }

        foreach (var segment in ansLayout.segments.Skip(start))
        {
            var lines = GroupIntoLines(wordCountList, segment.maxCount);
            var height = lines.Count * (segment.boxSize.Y + segment.spacing.Y);
            if (height + ansLayout.padding.Total(Axis.Vertical) <= maxANsHeight)
            {
                ansLayout.lineMap = lines;
                m_findSegment = segment;
                return true;
            }
        }
        return false;
    }

    /// <summary>The box art whose corners look like the tiles', given their radius over their width.</summary>
    public AnsBoxStyleSegment FindBestFitAnsStyle(float ratio, AnswerBoxStyle ansboxStyle) =>
        Array.Find(ansboxStyle.segments, segment => segment.roundAngleRadius <= m_findSegment.boxSize.X * ratio)
        ?? ansboxStyle.segments[^1];

    public static float CalcRoundAngleRatio(Vector2 cellSize, CharBtnStyleSegment charBtnStyleSegment) =>
        charBtnStyleSegment.roundAngleRadius / cellSize.X;

    /// <summary>The height of the current level's lines; 0 while there is no level.</summary>
    public float GetAnswerLayoutHeight() => _levelInfo == null
        ? 0
        : (m_findSegment.boxSize.Y + m_findSegment.spacing.Y) * GetAnswerLayout(arrayType).lineMap.Count
          - m_findSegment.spacing.Y;

    /// <summary>
    /// The steps between box sizes are made for a phone. A tablet's board is much larger, and a step down from the
    /// board's own size can leave its boxes hardly larger than a phone's, with room to spare below them. There the boxes
    /// and their gaps grow, on the lines of whichever grouping lets them grow most, as far as the height, the width of a
    /// line and the board's own box size allow. Sizes are whole units; the first grouping wins a tie.
    /// </summary>
    private void GrowOnTablet(AnswerLayout layout, List<int> wordLengths, float maxHeight)
    {
        if (!ScreenUtils.isPad() || GetAnsLayoutSegmentIdx(arrayType, realMapSize, CurrentLayout.refAxis) is not { } start)
            return;

        var largest = layout.segments[start].boxSize.X;
        var width = layout.bounds.X - layout.padding.Total(Axis.Horizontal);
        var height = maxHeight - layout.padding.Total(Axis.Vertical);
        var (grown, size, lines) = (m_findSegment, m_findSegment.boxSize.X, layout.lineMap);
        foreach (var segment in layout.segments.Skip(start))
        {
            var grouping = GroupIntoLines(wordLengths, segment.maxCount);
            var widest = grouping.Max(line => LineWidth(layout, line, segment.boxSize.X, segment.spacing.X));
            var scale = MathF.Min(
                MathF.Min(largest / segment.boxSize.X, width / widest),
                height / (grouping.Count * (segment.boxSize.Y + segment.spacing.Y)));
            var fitting = MathF.Floor(segment.boxSize.X * scale);
            if (fitting <= size)
                continue;

            scale = fitting / segment.boxSize.X;
            (size, lines) = (fitting, grouping);
            grown = new AnsLayoutSegment
            {
                m_MapSize = segment.m_MapSize,
                boxSize = segment.boxSize * scale,
                spacing = segment.spacing * scale,
                m_AdsSpacingY = segment.m_AdsSpacingY * scale,
                m_NoAdsSpacingY = segment.m_NoAdsSpacingY * scale,
                maxCount = segment.maxCount,
            };
        }
        (m_findSegment, layout.lineMap) = (grown, lines);
    }

    /// <summary>How wide a line of these words is, punctuation and the gaps between words counted.</summary>
    private float LineWidth(AnswerLayout layout, List<int> wordIndices, float boxWidth, float gap)
    {
        var (widthInBoxes, boxes) = (0f, 0);
        foreach (var (position, wordIdx) in wordIndices.Index())
        {
            var word = answerItems[wordIdx];
            foreach (var item in word)
                widthInBoxes += item.IsInactive() ? layout.punctuationSize.X : 1;
            boxes += word.Count;

            if (position < wordIndices.Count - 1)
            {
                widthInBoxes += word[^1].IsInactive() ? 1 - layout.punctuationSize.X : layout.spaceCharSize.X;
                boxes++;
            }
        }
        return (widthInBoxes * boxWidth) + ((boxes - 1) * gap);
    }

    private static int BoxesInLine(AnswerLayout layout, AnsLayoutSegment segment) => (int)MathF.Floor(
        (layout.bounds.X - layout.padding.Total(Axis.Horizontal) + segment.spacing.X)
        / (segment.boxSize.X + segment.spacing.X));

    /// <summary>Keeps the words in order, one empty box apart. A word too long for a line has one to itself.</summary>
    private static List<List<int>> GroupIntoLines(List<int> wordLengths, int boxesInLine)
    {
        List<List<int>> lines = [];
        var filled = 0;
        foreach (var (word, length) in wordLengths.Index())
        {
            filled += 1 + length;
            if (lines.Count == 0 || filled > boxesInLine)
            {
                lines.Add([]);
                filled = length;
            }
            lines[^1].Add(word);
        }
        return lines;
    }
}
