using System.Collections;

/// <summary>Connects a board to a screen: its events and sounds, the win view and the banner.</summary>
public partial class PlayScreenBase : QV_ScreenView
{
    /// <summary>How the tile sounds go on when a trace is longer than their scale.</summary>
    public enum AudioMode
    {
        None,
        Loop,
        PingPong,
        StayLast,
    }

    private const string InterstitialHidden = "adinterstitial_hide";

    public CoreController m_CoreController = null!;

    /// <summary>The height of the canvas that is for neither the answers nor the banner.</summary>
    public float m_HeightOutAnswer = 1400;

    /// <summary>Bursts from an answer box when its letter arrives.</summary>
    public Template? m_RevealLetterParticle;

    /// <summary>The burst's scale by the side of the board, from 2 on.</summary>
    public float[] m_RevealLetterParticleSizes = [];

    public int m_CharClickAudioCount = 1;
    public int m_WordRightAudioCount = 1;
    public AudioMode mode;

    public int CharClickAudioCount { get => m_CharClickAudioCount; set => m_CharClickAudioCount = value; }

    public int WordRightAudioCount { get => m_WordRightAudioCount; set => m_WordRightAudioCount = value; }

    public Player player => GameApp.player;

    public LevelMgr levelMgr => GameApp.levelMgr;

    public CoreController coreController => m_CoreController;

    public void SetAudioMode(AudioMode audioMode) => mode = audioMode;

    public override void OnInit()
    {
        base.OnInit();
        coreController.Init();
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        BuyHelper.onHintIncrease.AddListener(OnHintCountChanged);
        BuyHelper.onHintDecrease.AddListener(OnHintCountChanged);
        viewManager.AddListener(InterstitialHidden, EndReleasedSwipe);
        InitCoreEvents();
    }

    public override void OnExitBegin()
    {
        base.OnExitBegin();
        coreController.StopAnimations();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UninitCoreEvents();
        coreController.UninitLevel();
    }

    public override void OnUninit()
    {
        base.OnUninit();
        BuyHelper.onHintIncrease.RemoveListener(OnHintCountChanged);
        BuyHelper.onHintDecrease.RemoveListener(OnHintCountChanged);
    }

    public virtual void SaveRecordAction(LevelRecord info)
    {
    }

    public virtual void OnCharClickOverstepped()
    {
    }

    public virtual void OnHintCountChanged(int count)
    {
    }

    public virtual void OnPressedStrChanged()
    {
    }

    public virtual void OnWordRight(int idx)
    {
    }

    public virtual void OnStuck()
    {
    }

    public virtual void OnAnswerOut()
    {
    }

    public virtual void OnAnswerIn()
    {
    }

    /// <summary>Runs when the last word has come to rest.</summary>
    public virtual IEnumerator FinishLevelUp()
    {
        yield return null;
    }

    /// <summary>Runs when the win view is gone.</summary>
    public virtual IEnumerator FinishWinViewClose(int detail)
    {
        yield return null;
    }

    /// <summary>The player leaves a level unfinished.</summary>
    public virtual void OnScreenBack()
    {
    }

    protected void PlayClickSound() => QV_AudioMgr.PlaySound(buttonClickAudio);

    private void EndReleasedSwipe() => coreController.OnFinishSwipe(false);
}
