/*
 * Lets a tester choose a numbered variant for each group of sounds and keeps the choices in
 * QV_Data. OnStarted parses the settings, resets the first groups, fills the lists and attaches
 * their listeners, and only then loads the saved positions. A change in a list goes through
 * SoundGroup.Choose, which turns the position into a folder and passes it to the group's action;
 * that action writes a path in SoundVariants. Two groups also pass their number of files to the
 * play screen, if there is one. The remaining buttons set the play mode or trigger effects to
 * listen to.
 */
using System.Globalization;

/// <summary>Lets a sound designer pick the variant of each group of sounds while playing.</summary>
public sealed class TestAudioDialog : QV_DialogView
{
    /// <summary>
    /// These keys serve both as names in the settings JSON and as the first part of the variant
    /// folders, so the three have to change together.
    /// </summary>
    public const string CharClickPath = "OnClickCB";
    public const string WordRightPath = "OnCBToHP";
    public const string WinSubPath = "WinSub";
    public const string WinSubProgressPath = "WinSubProgress";
    public const string WordWrongPath = "WordWrong";
    public const string WinMainPath = "WinMain";
    public const string btnClickPath = "BtnClick";
    public const string FinishPath = "Finish";
    public const string NextPackPath = "NextPack";
    public const string UseHintPath = "UseHint";
    public const string GetHintPath = "GetHint";
    public const string WinMainProgressPath = "WinMainProgress";

    /// <summary>What the base set of sounds is called in the lists.</summary>
    internal const string BaseSetName = "原版";

    private const string Category = "audiorecorder";
    private const string ChoicesKey = "audio";
    /// <summary>
    /// Counts from the start of Groups, so it covers CharClickPath to NextPackPath. The two hint
    /// groups and WinMainProgressPath keep their paths until a choice is made.
    /// </summary>
    private const int GroupsResetAtStart = 9;

    public Dropdown CharClickDropDownList = null!;
    public Dropdown WordRightDropDownList = null!;
    public Dropdown WinSubDropDownList = null!;
    public Dropdown WinSubProgressDownList = null!;
    public Dropdown WordWrongDropDownList = null!;
    public Dropdown WinMainDropDownList = null!;
    public Dropdown btnClickDropDownList = null!;
    public Dropdown FinishDropDownList = null!;
    public Dropdown NextPackDropDownList = null!;
    public Dropdown UseHintDropDownList = null!;
    public Dropdown GetHintDropDownList = null!;
    public Dropdown WinMainProgressDropDownList = null!;
    public QV_Toggle ShowPackToggle = null!;
    public QV_Toggle ShowCmplToggle = null!;

    /// <summary>JSON: for each group key, the number of sound files of each variant.</summary>
    public string? m_SettingsProvider;

    /// <summary>
    /// Filled in OnStarted; FileCount depends on it.
    /// </summary>
    private JsonNode settingNode = JsonNode.Absent;

    private static PlayScreenBase? playScreen => Scenes.FindComponent<PlayScreenBase>();

    /// <summary>In the order of the saved choices.</summary>
    private SoundGroup[] Groups => field ??=
    [
        new(CharClickPath, CharClickDropDownList, ChooseCharClick),
        new(WordRightPath, WordRightDropDownList, ChooseWordRight),
        new(WinSubPath, WinSubDropDownList, folder => SoundVariants.WinSubAudioPath = folder + "/"),
        new(WinSubProgressPath, WinSubProgressDownList, folder => SoundVariants.WinSubProgressAudioPath = folder + "/"),
        new(WordWrongPath, WordWrongDropDownList, folder => SoundVariants.WordWrongAudioPath = folder + "/WordWrong"),
        new(WinMainPath, WinMainDropDownList, folder => SoundVariants.WinMainAudioPath = folder + "/"),
        new(btnClickPath, btnClickDropDownList, folder => SoundVariants.btnClickAudioPath = folder + "/OnButtonClick"),
        new(FinishPath, FinishDropDownList, folder => SoundVariants.FinishAudioPath = folder + "/"),
        new(NextPackPath, NextPackDropDownList, folder => SoundVariants.NextPackAudioPath = folder + "/"),
        new(UseHintPath, UseHintDropDownList, folder => SoundVariants.UseHintAudioPath = folder + "/"),
        new(GetHintPath, GetHintDropDownList, folder => SoundVariants.GetHintAudioPath = folder + "/"),
        new(WinMainProgressPath, WinMainProgressDropDownList,
            folder => SoundVariants.WinMainProgressAudioPath = folder + "/"),
    ];

    public void OnBtnCloseClick()
    {
        SaveChoices();
        Close();
    }

    public void OnBtnLoopClick()
    {
        SaveChoices();
        playScreen?.mode = PlayScreenBase.AudioMode.Loop;
    }

    public void OnBtnPingPongClick() => playScreen?.mode = PlayScreenBase.AudioMode.PingPong;

    public void OnBtnStayLastClick() => playScreen?.mode = PlayScreenBase.AudioMode.StayLast;

    public void OnBtnCheatAudioClick()
    {
        // Without a board there is nothing to solve, and the dialog stays open.
        if (Scenes.FindComponent<CoreController>() is not { } board)
            return;
        board.OneKeyTestSolution();
        Close();
    }

    /// <summary>Plays the gain of five hints without granting any.</summary>
    public void OnBtnGetHintClick()
    {
        if (playScreen is null)
            return;
        HintAnim.Instance.IncreaseHint(5, true);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Must come before the first Choose, because the tile press and right word groups look up
        // their file counts in it.
        settingNode = QV_Utils.GetJsonMap(m_SettingsProvider, safely: true);
        foreach (var group in Groups.Take(GroupsResetAtStart))
            group.Choose(0);
        foreach (var group in Groups)
        {
            // The position in the list is later used as the variant number, so the JSON keys have
            // to run 0, 1, 2 and so on in that order.
            group.List.Options = [.. settingNode[group.Key].Keys.Select(name => name == "0" ? BaseSetName : name)];
            group.List.ValueChanged.AddListener(group.Choose);
        }

        var player = GameApp.player;
        // The showpack and showcmpl cheats set these same two flags. Each toggle takes the flag's
        // value before its listener is attached, so showing the state does not write it back.
        ShowPackToggle.isOn = player._win_main_panel_test;
        ShowPackToggle.onValueChanged.AddListener(isOn => player._win_main_panel_test = isOn);
        ShowCmplToggle.isOn = player._win_all_panel_test;
        ShowCmplToggle.onValueChanged.AddListener(isOn => player._win_all_panel_test = isOn);
        // Comes last, because saved positions are checked against the options and reach
        // SoundVariants only through the listeners.
        LoadChoices();
    }

    private void ChooseCharClick(string folder)
    {
        SoundVariants.CharClickAudioPath = folder;
        // Without a positive count the play screen keeps the one it has, though the folder has
        // already changed.
        if (FileCount(CharClickPath, CharClickDropDownList) is > 0 and int count)
            playScreen?.m_CharClickAudioCount = count;
    }

    private void ChooseWordRight(string folder)
    {
        SoundVariants.WordRightAudioPath = folder;
        if (FileCount(WordRightPath, WordRightDropDownList) is > 0 and int count)
            playScreen?.m_WordRightAudioCount = count;
    }

    /// <summary>0 when the settings do not say. The play screen divides by it, so it must never get that.</summary>
    private int FileCount(string groupKey, Dropdown list) => settingNode[groupKey][StoredValue.From(list.Value)].AsInt;

    private void LoadChoices()
    {
        // Zip stops at the shorter side: a saved "2_0_1" sets the first three groups and leaves
        // the others alone.
        foreach ((var group, var saved) in Groups.Zip(QV_Data.GetString(Category, ChoicesKey).Split('_')))
        {
            // NumberStyles.None refuses signs and spaces, so "-1" fails to parse and no lower
            // bound is needed. Empty text, or a position beyond the options, leaves the list as it
            // was.
            if (int.TryParse(saved, NumberStyles.None, CultureInfo.InvariantCulture, out var position)
                && position < group.List.Options.Count)
            {
                group.List.Value = position;
            }
        }
    }

    /// <summary>
    /// Writes positions, not names, joined in the order of Groups. Moving or inserting a group
    /// would therefore give saved choices to the wrong lists.
    /// </summary>
    private void SaveChoices() => QV_Data.SetString(
        Category, ChoicesKey, string.Join('_', Groups.Select(group => group.List.Value)), saveNow: true);

    private void Close() => viewManager.CloseCurrDialog(QV_EffectType.None);

    private sealed record SoundGroup(string Key, Dropdown List, Action<string> UseFolder)
    {
        /// <summary>
        /// Position 2 of the tile press group gives "OnClickCB/2"; UseFolder then adds the ending
        /// that its group needs.
        /// </summary>
        public void Choose(int position) => UseFolder($"{Key}/{StoredValue.From(position)}");
    }
}
