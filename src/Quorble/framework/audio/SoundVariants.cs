namespace Lumacore.Public;

/// <summary>
/// Which variant of each of the game's sounds is played. The developer's sound dialog writes other variant numbers
/// here while trying them.
/// </summary>
public static class SoundVariants
{
    public static string CharClickAudioPath { get; set; } = "OnClickCB/0";

    public static string WordRightAudioPath { get; set; } = "OnCBToHP/0";

    public static string WinSubAudioPath { get; set; } = "WinSub/0/";

    public static string WinSubProgressAudioPath { get; set; } = "WinSubProgress/0/";

    public static string WordWrongAudioPath { get; set; } = "WordWrong/0/WordWrong";

    public static string WinMainAudioPath { get; set; } = "WinMain/0/";

    public static string btnClickAudioPath { get; set; } = "BtnClick/0/OnButtonClick";

    public static string FinishAudioPath { get; set; } = "Finish/0/";

    public static string NextPackAudioPath { get; set; } = "NextPack/0/";

    public static string UseHintAudioPath { get; set; } = "UseHint/0/";

    public static string GetHintAudioPath { get; set; } = "GetHint/0/";

    public static string WinMainProgressAudioPath { get; set; } = "WinMainProgress/0/";

    /// <summary>
    /// The path of a sound's chosen variant below the audio folder. The first rule that applies wins.
    /// </summary>
    public static string Map(string name) => name switch
    {
        _ when name.Contains("OnCBToHP") => name.Replace("OnCBToHP", WordRightAudioPath),
        _ when name.Contains("OnClickCB") => name.Replace("OnClickCB", CharClickAudioPath),
        _ when name.Contains("AfterSub") => WinSubAudioPath + name,
        "Progress" => WinSubProgressAudioPath + name,
        _ when name.Contains("AfterMain") => WinMainAudioPath + name,
        _ when name.Contains("FinishGame") => FinishAudioPath + name,
        _ when name.Contains("OnButtonClick") => SafeFormat.Apply(btnClickAudioPath, name),
        _ when name.Contains("WordWrong") => SafeFormat.Apply(WordWrongAudioPath, name),
        _ when name.Contains("NextPack") => NextPackAudioPath + name,
        _ when name.Contains("UseHint") => UseHintAudioPath + name,
        _ when name.Contains("GetHint") => GetHintAudioPath + name,
        "WinMainProgress" => WinMainProgressAudioPath + name,
        _ => name,
    };
}
