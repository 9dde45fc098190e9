// The records through which the board's template sets its geometry, look and motion.
public partial class CoreController
{
    /// <summary>A parameter set that is chosen by the name of a board type or a tile shape.</summary>
    public interface INamedParam
    {
        string name { get; }
    }

    /// <summary>The part of a parameter set that is for one board size.</summary>
    public interface IParamSegment
    {
        /// <summary>Columns and rows as drawn, such as "6-5".</summary>
        string mapSize { get; }
    }

    /// <inheritdoc cref="IParamSegment"/>
    public abstract class ParamSegment : IParamSegment
    {
        public string m_MapSize = "";

        public string mapSize => m_MapSize;
    }

    /// <inheritdoc cref="INamedParam"/>
    public abstract class NamedParam<TSegment> : INamedParam
    {
        public string m_Name = "square";

        /// <summary>At least one; the first stands in for a size that has none.</summary>
        public TSegment[] segments = [];

        public string name => m_Name;
    }

    /// <summary>The gaps between the tiles.</summary>
    public sealed class ArrayLayoutSegment : ParamSegment
    {
        public Vector2 spacing;
    }

    /// <summary>The room that the tiles have.</summary>
    public sealed class ArrayLayout : NamedParam<ArrayLayoutSegment>
    {
        /// <summary>The size of the board's frame.</summary>
        public Vector2 bounds = new(850, 850);

        public Padding padding;

        /// <summary>The current board's width over its height.</summary>
        public float aspectRatio;

        /// <summary>The size of the current board's tiles.</summary>
        public Vector2 cellSize;

        public Vector2 InnerBounds =>
            bounds - new Vector2(padding.Total(Axis.Horizontal), padding.Total(Axis.Vertical));

        /// <summary>Whether the width or the height limits the current board.</summary>
        public int refAxis =>
            aspectRatio > InnerBounds.X / InnerBounds.Y ? CharLayoutUtil.WidthAxis : CharLayoutUtil.HeightAxis;
    }

    /// <summary>One size of answer box. Its board size says where the search for a size that fits begins.</summary>
    public sealed class AnsLayoutSegment : ParamSegment
    {
        public Vector2 boxSize = new(100, 100);

        /// <summary>Between boxes, and between lines; each level takes the latter from the two fields below.</summary>
        public Vector2 spacing = new(6, 10);

        public float m_AdsSpacingY = 10;
        public float m_NoAdsSpacingY = 10;

        /// <summary>How many boxes fit in a line, worked out for each level.</summary>
        public int maxCount;
    }

    /// <summary>The room that the answer lines have. Its segments run from the largest boxes to the smallest.</summary>
    public sealed class AnswerLayout : NamedParam<AnsLayoutSegment>
    {
        /// <summary>Only the width is read.</summary>
        public Vector2 bounds = new(1080, 600);

        public Padding padding;

        /// <summary>The gap between two words, in boxes.</summary>
        public Vector2 spaceCharSize = Vector2.One;

        /// <summary>What a punctuation mark counts for, in boxes.</summary>
        public Vector2 punctuationSize = new(0.5f, 1);

        /// <summary>For each line of the current level, the indices of its words.</summary>
        public List<List<int>> lineMap = [];
    }

    /// <summary>The art and lettering of a tile.</summary>
    public sealed class CharBtnStyleSegment : ParamSegment
    {
        public Sprite? sprite;
        public Sprite? pressedSprite;
        public Sprite? solutionSprite;
        public Sprite? wrongWordSprite;
        public int fontSize;
        public Vector2 fontPosOffset;

        /// <summary>The corner radius of the art, which the answer boxes are matched to.</summary>
        public float roundAngleRadius;
    }

    /// <summary>The look of the tiles of one shape.</summary>
    public sealed class CharButtonStyle : NamedParam<CharBtnStyleSegment>
    {
        public Color textColor = Color.Black;
        public Color pressedTextColor = Color.White;

        /// <summary>The letter's colour while the solution points at its tile.</summary>
        public Color textSlnColor = Color.Black;

        /// <summary>The segment of the current level.</summary>
        public CharBtnStyleSegment currSegment = null!;
    }

    /// <summary>The art and lettering of an answer box.</summary>
    public sealed class AnsBoxStyleSegment : ParamSegment
    {
        public float roundAngleRadius;
        public Sprite? borderSprite;
        public Sprite? hintedSprite;
        public Sprite? revealedSprite;
        public int fontSize;
    }

    /// <summary>The look of the boxes of one shape. Its segments run from the roundest to the sharpest.</summary>
    public sealed class AnswerBoxStyle : NamedParam<AnsBoxStyleSegment>
    {
        public Color textColor = Color.Black;
        public Color hintedTextColor = new(1, 189 / 255f, 104 / 255f, 1);
        public Color revealedTextColor = Color.White;

        /// <summary>The colour of punctuation.</summary>
        public Color inactiveTextColor = Color.White;

        /// <summary>The opacity of a word whose turn has not come.</summary>
        public float darkAlpha = 0.5f;

        /// <summary>Reserved: <see cref="IntoAnsboxParam.fitAnsboxSize"/> is what fits boxes to tiles.</summary>
        public bool fitCharButton;

        /// <summary>The segment of the current level.</summary>
        public AnsBoxStyleSegment currSegment = null!;
    }

    /// <summary>How the tiles arrive or leave. Times are in seconds.</summary>
    public sealed class ArrayAnimParam
    {
        /// <summary>One tile's time to leave, by the number of tiles.</summary>
        public Curve timeCurveByCount = Curve.Line(4, 0.2f, 49, 0.12f);

        /// <summary>The longest wait between two leaving tiles, by the number of tiles.</summary>
        public Curve intervalCurveByCount = Curve.Line(4, 0.03f, 49, 0.001f);

        /// <summary>How much of that wait is dropped, from the last tile to leave (0) to the first (1).</summary>
        public Curve intervalCurve = Curve.Straight;

        public Curve curve = Curve.Straight;

        /// <summary>One tile's time to arrive, by the board's side.</summary>
        public Curve growUpCurveByLine = Curve.Line(2, 0, 7, 0);
    }

    /// <summary>How a found word's tiles fly into their boxes. Times are in seconds.</summary>
    public sealed class IntoAnsboxParam
    {
        public bool reavealUseAnim = true;

        /// <summary>Whether a tile shrinks to the size of its box, and lends it its lettering, or to toScale.</summary>
        public bool fitAnsboxSize;

        public Vector2 toScale;
        public float time = 0.3f;

        /// <summary>Between the starts of two letters.</summary>
        public float interval = 0.06f;

        public Curve curve = Curve.Straight;
    }

    /// <summary>How letters fall.</summary>
    public sealed class CharFallParam
    {
        public float time = 0.4f;
        public Curve curve = Curve.Straight;
    }
}
