namespace Quorble.Templates;

/// <summary>The middle of the play screen: the tiles in their frame, the answers, and the tutorial's mask.</summary>
public static class PuzzleBoard
{
    /// <summary>The height left free at the top, for the title, the clue and the traced word.</summary>
    public const float TopRoom = 418;

    /// <summary>The height left free at the bottom, for the buttons.</summary>
    public const float BottomRoom = 204;

    private const float FrameRadius = 58;
    private const float GapBelowFrame = 30;

    /// <summary>How far the answers begin below the top of the screen.</summary>
    public static float AnswersTop => TopRoom + BoardParams.FrameSide + GapBelowFrame;

    /// <summary>The height of the screen that is not for answers or the banner.</summary>
    public static float HeightOutAnswer => AnswersTop + BottomRoom;

    /// <summary>
    /// Builds an object that fills its parent and takes input only on the tiles and, in the tutorial, the mask. The
    /// screen should still set the board's <c>m_PromptContainer</c> and <c>m_HintBtn</c>.
    /// </summary>
    public static SceneObject Build(out CoreController core)
    {
        var root = new SceneObject("Puzzle").Stretch();

        // The mask is outside the board, which lets the pointer through while it is locked.
        var board = new SceneObject("Board", root).Stretch();
        var mask = TutorialMask(root);

        // The answers come first, so that tiles fly over them.
        var answers = Answers(board);
        var frame = Frame(board);
        var tiles = new SceneObject("Tiles", frame).Stretch();
        var animLayer = AnimLayer(frame);
        var pool = Pool(board);

        core = board.Add<CoreController>(core =>
        {
            core.m_CharAnimGroup = frame;
            core.m_CharContainer = tiles;
            core.m_AnimLayer = animLayer;
            core.m_AnswerContainer = answers;
            core.m_MaskLayer = mask;
            core.m_CellPool = pool;
            core.m_GuideHandTemplate = BoardPieces.GuideHand;
            core.m_HeightOutAnswer = HeightOutAnswer;
            SetLook(core);
            SetMotion(core);
        });
        return root;
    }

    private static void SetLook(CoreController core)
    {
        var types = Enum.GetValues<CharArrayType>();
        var shapes = Enum.GetValues<CharBlockType>();
        core.m_ArrayLayouts = Array.ConvertAll(types, BoardParams.TileLayout);
        core.m_AnswerLayouts = Array.ConvertAll(types, BoardParams.BoxLayout);
        core.m_CharButtonStyles = Array.ConvertAll(shapes, BoardParams.TileStyle);
        core.m_AnswerBoxStyles = Array.ConvertAll(shapes, BoardParams.BoxStyle);
    }

    private static void SetMotion(CoreController core)
    {
        core.m_CharEnterParam = new()
        {
            growUpCurveByLine = Curve.Line(2, 0.38f, 7, 0.28f),
            curve = Curve.Through((0, 0), (0.2f, 0.55f), (0.62f, 1.05f), (1, 1)),
        };
        core.m_CharExitParam = new()
        {
            // A wait lasts at least a frame, so on a large board a staggered exit would outlast the screen's own.
            intervalCurveByCount = Curve.Line(4, 0.03f, 16, 0),
            curve = Curve.Of(Ease.InBack),
        };
        core.m_IntoAnsboxParam = new()
        {
            fitAnsboxSize = true,
            toScale = new Vector2(0.45f),
            time = 0.34f,
            interval = 0.045f,
            curve = Curve.Of(Ease.InOutCubic),
        };
        core.m_CharFallParam = new()
        {
            // A drop that gathers speed, and one small bounce.
            time = 0.36f,
            curve = new Curve(
                new(0, 0, 0), new(0.6f, 1, 3.3f), new(0.601f, 1, -0.45f), new(0.8f, 0.955f, 0), new(1, 1, 0.45f)),
        };
    }

    private static SceneObject Frame(SceneObject board)
    {
        var frame = new SceneObject("Frame", board) { SizeDelta = new Vector2(BoardParams.FrameSide) };
        frame.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        frame.AnchoredPosition = new Vector2(0, -TopRoom - BoardParams.FrameSide / 2);
        frame.Add<Image>(panel =>
        {
            panel.Sprite = Sprite.RoundedRect(FrameRadius);
            panel.Color = Theme.Panel.WithAlpha(0.6f);
            panel.RaycastTarget = false;
        });
        return frame;
    }

    private static SceneObject AnimLayer(SceneObject frame)
    {
        var layer = new SceneObject("AnimLayer", frame).Stretch();
        layer.Add<Canvas>(canvas =>
        {
            canvas.OverrideSorting = canvas.TakesHits = false;
            canvas.SortingOrder = (int)Layers.Dialog - 1;
        });
        return layer;
    }

    private static SceneObject Answers(SceneObject board)
    {
        var answers = new SceneObject("Answers", board).Stretch();
        answers.SetOffsets(new Vector2(0, BottomRoom), new Vector2(0, -AnswersTop));
        answers.Add<VerticalLayout>(column => column.ChildAlignment = Alignment.UpperCenter);
        return answers;
    }

    private static SceneObject TutorialMask(SceneObject root)
    {
        var mask = new SceneObject("TutorialMask", root).Stretch();
        mask.Add<Canvas>(canvas => canvas.SortingOrder = (int)Layers.Overlay - 1);
        mask.Add<Image>(shade =>
        {
            shade.Color = Color.Black.WithAlpha(0.55f);
            shade.CoversWindow = true;
        });
        mask.SetActive(false);
        mask.Add<FadeInWhenShown>();
        return mask;
    }

    private static CellPool Pool(SceneObject board)
    {
        var spares = new SceneObject("Spares", board);
        spares.SetActive(false);
        return new SceneObject("CellPool", board).Add<CellPool>(pool => pool.m_ParamGroups =
        [
            .. Enum.GetValues<CharBlockType>().Select(shape => new CellPool.ParamGroup
            {
                charBlockType = shape,
                charButtonContainer = spares,
                charButtonTemplate = BoardPieces.Tile(shape),
                answerBoxContainer = spares,
                answerBoxTemplate = BoardPieces.AnswerBox,
            }),
        ]);
    }
}
