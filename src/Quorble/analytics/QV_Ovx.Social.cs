public static partial class QV_Ovx
{
    public static void TrackeventShare(string? shareType, string? shareContent, string? puzzleId) =>
        Record("share", From, shareType, shareContent, puzzleId);

    /// <summary>
    /// Counts the attempts for each tag separately.
    /// </summary>
    public static void TrackeventFbConnBegin(string? tag) =>
        Record("fb_conn_begin", From, tag, Counted($"fb_conn_begin.{tag}"));

    /// <summary>Records the end of a social log-in. With the result 1, later uploads carry the account id.</summary>
    public static void TrackeventFbConnEnd(int fbConn, string? fbId, int fbFriendsNum)
    {
        // A failure records empty texts and leaves the state alone. Other results go through the
        // step, but it stores the id only for 1.
        if (fbConn == 0)
            Record("fb_conn_end", fbConn, "", "");
        else
            Record(EventDoFBConnectEnd, "fb_conn_end", fbConn, fbId, fbFriendsNum);
    }

    public static void TrackeventFbConnEndFail() => TrackeventFbConnEnd(0, "", 0);

    public static void TrackeventFbConnEndSucc(string? fbId, int fbFriendsNum) =>
        TrackeventFbConnEnd(1, fbId, fbFriendsNum);

    public static void TrackeventFbLike() => Record("fb_like", From);

    public static void TrackeventFbShare(string? mode) => Record("fb_share", From, mode, Counted($"fb_share.{mode}"));

    public static void TrackeventFbAsk() => Record("fb_ask", From);

    public static void TrackeventFbSend() => Record("fb_send", From);

    /// <summary>
    /// Reports two counts, first the one for this tag and then the one for all invitations. With
    /// the tag "menu" the keys are "fb_invite.menu" and "fb_invite".
    /// </summary>
    public static void TrackeventFbInvite(string? tag) =>
        Record("fb_invite", From, tag, Counted($"fb_invite.{tag}"), Counted("fb_invite"));

    public static void TrackeventFbInviteDone(int friendCount, int friendRealCount) =>
        Record("fb_invite_done", friendCount, friendRealCount);

    public static void TrackeventFbDisconnect() => Record("fb_disconnect", From);

    private static void EventDoFBConnectEnd(JsonNode eventJson)
    {
        // Depends on the argument order of "fb_conn_end", where v1 is the result and v2 the
        // account id. The id is stored before the record is made, so GetBaseParams already finds
        // it under "fid".
        if (eventJson["v1"].AsInt != 1)
            return;

        Put("fid", eventJson["v2"].Text);
        WriteParamsInfo();
    }
}
