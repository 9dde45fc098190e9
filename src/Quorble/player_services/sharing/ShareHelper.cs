/// <summary>The game's posts to social networks, and the flags that let each be rewarded once.</summary>
public static class ShareHelper
{
    public enum Platform
    {
        Facebook = 0,
        Twitter = 1,
    }

    /// <summary>
    /// The callback gets (success, rewarded): at once when there is no reward, and otherwise only after a share that
    /// succeeded.
    /// </summary>
    public static void Share(Platform platform, bool hasReward, Action<bool, bool>? callback)
    {
        if (!hasReward)
        {
            if (Post(platform, null))
                callback?.Invoke(true, false);
            return;
        }

        Post(platform, result =>
        {
            if (result != QV_Share.RESULT_CODE_SUCCESSED)
                return;
            SetFlag(platform == Platform.Twitter ? RecordKey.TwitterShareOnce : RecordKey.FBShareOnce);
            callback?.Invoke(true, true);
        });
    }

    /// <summary>The callback gets (success, whether this was the stage's first share).</summary>
    public static void ShareStage(Platform platform, int stageIndex, Action<bool, bool>? callback) =>
        Post(platform, result =>
        {
            var key = RecordKey.ShareStage + StoredValue.From(stageIndex);
            var success = result == QV_Share.RESULT_CODE_SUCCESSED;
            var isFirst = success && !GameApp.player.GetMeData(QV_Const.CATEG_APP_RECORDER, key, false);
            if (isFirst)
                SetFlag(key);
            callback?.Invoke(success, isFirst);
        });

    private static bool Post(Platform platform, Action<int>? answer)
    {
        switch (platform)
        {
            case Platform.Facebook:
                QV_Share.ShareWithFacebook(answer, "app", 0);
                return true;
            case Platform.Twitter:
                QV_Share.ShareWithTwitter(QV_Localization.GetText("TwitterShareMessage"), answer, "app", 0);
                return true;
            default:
                return false;
        }
    }

    private static void SetFlag(string key) =>
        GameApp.player.SetMeData(QV_Const.CATEG_APP_RECORDER, key, true, saveNow: true);
}
