/// <summary>Keeps the dots, the arrows and the texts of the how-to-play slides in step with their carousel.</summary>
public abstract class TutorialViewBase<TCarousel> : Component where TCarousel : SlideViewBase
{
    private static readonly StateTints ArrowTints = new() { Disabled = Color.White.WithAlpha(0.3f) };

    /// <summary>The view key of the slides' texts.</summary>
    public string m_OwnerDialog = "HowToPlayDialog1";

    public Text m_TitleText = null!;
    public Text m_ContentText = null!;
    public TCarousel m_SlideView = null!;
    public TabBarParam m_TabBarParam = null!;
    public ArrowBarParam m_ArrowBarParam = null!;
    public QV_Button? leftArrowBtn;
    public QV_Button? rightArrowBtn;

    private Image[] tabBarImages = [];
    private ArrowButtonGroup? leftArrowGroup;
    private ArrowButtonGroup? rightArrowGroup;

    /// <summary>Whether the texts change in the moment in which the current slide does.</summary>
    protected abstract bool TextsFollowIndex { get; }

    public void OnSlideValueChange(int index)
    {
        if (TextsFollowIndex)
            ShowTexts();
        for (var i = 0; i < tabBarImages.Length; i++)
            tabBarImages[i].Sprite = i == index ? m_TabBarParam.itemSelectedSprite : m_TabBarParam.itemSprite;
        leftArrowGroup?.interactable = index != 0;
        rightArrowGroup?.interactable = index != tabBarImages.Length - 1;
    }

    public virtual void ChangeTextAlpha(float alpha)
    {
        m_TitleText.Color = m_TitleText.Color.WithAlpha(alpha);
        m_ContentText.Color = m_ContentText.Color.WithAlpha(alpha);
    }

    /// <summary>Pages back for a button with a 0 in its name, and forward for any other.</summary>
    public void OnBtnArrowClick(QV_Button button)
    {
        if (button.playClickAudio)
            QV_AudioMgr.PlaySound("OnButtonClick");
        m_SlideView.DoPageChange(button.SceneObject.Name.Contains('0') ? -1 : 1);
    }

    /// <summary>For the template: builds one dot for each slide.</summary>
    public void CreateTabBar()
    {
        (var container, var dot, var current, var spacing) = m_TabBarParam;
        Sprite[] dots = [.. m_SlideView.items.Select((_, i) => i == 0 ? current : dot)];
        FillRow(container, "BarItem_", dots, dot.Size.X, spacing);
    }

    /// <summary>For the template: builds the two arrows.</summary>
    public void CreateArrowBar()
    {
        (var container, var left, var right, var spacing) = m_ArrowBarParam;
        FillRow(container, "ArrowItem_", [left, right], left.Size.X, spacing);
        (leftArrowBtn, rightArrowBtn) = (MakeArrow(container.Children[0]), MakeArrow(container.Children[1]));
    }

    protected override void OnStarted()
    {
        tabBarImages = [.. m_TabBarParam.container.GetAllInChildren<Image>()];
        if (leftArrowBtn is not null && rightArrowBtn is not null)
        {
            leftArrowBtn.onClick.AddListener(OnBtnArrowClick);
            rightArrowBtn.onClick.AddListener(OnBtnArrowClick);
            (leftArrowGroup, rightArrowGroup) = (new(leftArrowBtn), new(rightArrowBtn));
        }

        ShowTexts();
        m_SlideView.onValueChange.AddListener(OnSlideValueChange);
        m_SlideView.OnValueChangedEveryFrame.AddListener(ChangeTextAlpha);

        // The carousel may have started first, and announced its first slide to nobody.
        OnSlideValueChange(m_SlideView.currIndex);
    }

    protected void ShowTexts()
    {
        m_TitleText.Value = QV_Localization.GetViewText(m_OwnerDialog, m_SlideView.currItem.v1);
        m_ContentText.Value = QV_Localization.GetViewText(m_OwnerDialog, m_SlideView.currItem.v2);
    }

    /// <summary>Replaces a container's children by a centred row of pictures.</summary>
    private static void FillRow(SceneObject container, string prefix, Sprite[] sprites, float itemWidth, float spacing)
    {
        foreach (var old in container.Children.ToArray())
            old.DestroyNow();

        var rowWidth = ((itemWidth + spacing) * sprites.Length) - spacing;
        for (var i = 0; i < sprites.Length; i++)
        {
            var item = QV_SceneObjectUtils.CreateUIObject(prefix + StoredValue.From(i), container);
            item.Add<Image>().Show(sprites[i], nativeSize: true);
            var width = sprites[i].Size.X;
            item.AnchoredPosition = new Vector2(((width - rowWidth) / 2) + ((width + spacing) * i), 0);
        }
    }

    private static QV_Button MakeArrow(SceneObject arrow)
    {
        arrow.Add<BtnPressScale>();
        return arrow.Add<QV_Button>(button =>
            (button.TargetGraphic, button.Tints, button.clickMinInterval) = (arrow.Get<Image>(), ArrowTints, 0));
    }

    public sealed record TabBarParam(
        SceneObject container, Sprite itemSprite, Sprite itemSelectedSprite, float spacing);

    public sealed record ArrowBarParam(SceneObject container, Sprite leftSprite, Sprite rightSprite, float spacing);

    /// <summary>An arrow, whose button and press effect are switched together.</summary>
    public sealed record ArrowButtonGroup(QV_Button btn)
    {
        public BtnPressScale? btnscale { get; } = btn.SceneObject.Get<BtnPressScale>();

        public Image? img { get; } = btn.SceneObject.Get<Image>();

        public bool interactable
        {
            get => btn.Interactable;
            set
            {
                btn.Interactable = value;
                btnscale?.interactable = value;
            }
        }
    }
}
