/// <summary>The keys under which progress and one-time flags are stored.</summary>
public static class RecordKey
{
    // In GameConst.AppRecorder.
    public const string Level = "Level";
    public const string DailyTopReachedLevel = "DailyTopReachedLevel";
    public const string DailyTopFinishedLevel = "DailyTopFinishedLevel";
    public const string QuCmpl = "QuCmpl";
    public const string HaveClickRate = "HaveClickRate";
    public const string HaveClickEmailWithRate = "HaveClickEmailWithRate";
    public const string RateBPopTime = "RateBPopTime";
    public const string FBShareOnce = "FBShare";
    public const string TwitterShareOnce = "TwitterShare";
    public const string HINT_VAR_NAME = GameConst.HintItemID;

    /// <summary>Followed by the app's version number.</summary>
    public const string VersionRun = "VersionRun";

    /// <summary>Followed by the stage's number.</summary>
    public const string ShareStage = "ShareIndex";

    // In GameConst.EventRecorder.
    public const string SwipeMention = "SwipeMention";
    public const string AnswerOut = "AnswerOut";
    public const string AnswerIn = "AnswerIn";
    public const string StuckMention = "StackMention";
    public const string FirstHTPEnd = "FirstHTPEnd";
    public const string SizeMention = "SizeMention";
    public const string NotificationRequestPop = "NotificationRequestPop";

    // Reserved: nothing is stored under these.
    public const string FirstRun = "FirstRun";
    public const string FirstHTP = "FirstHTP";
    public const string FirstPurchase = "FirstPurchase";
    public const string HintAnimCount = "HintAnimCount";
}
