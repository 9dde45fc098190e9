/// <summary>The gate before the social features: it opens one at once, or after the player has connected.</summary>
public static class FBHelper
{
    public enum OperationKind
    {
        Invite,
        LeaderBoard,
    }

    public static Signal onFBConnect { get; } = new();

    public static Signal onFBDisconnect { get; } = new();

    /// <summary>The feature that waits for a connection. A failed attempt keeps it for the next one.</summary>
    public static Operation? stackedOperation { get; set; }

    public static void ShowInviteDlg() => Request(OperationKind.Invite);

    public static void ShowLeaderBoard() => Request(OperationKind.LeaderBoard);

    public static void ConnectFBAndDoStackedOperation() => FBConnector.ConnectFB(OnConnectResult);

    public static void TryAgain() => ConnectFBAndDoStackedOperation();

    public static void DisConnectFB() => FBConnector.DisConnectFB();

    internal static void OnConnectResult(bool connected)
    {
        if (!connected)
        {
            QV_ViewManager.main.PopupDialogByDef("FBFailedDialog");
            return;
        }

        GameApp.player.GetRemoteRecoder(null);
        if (stackedOperation is { } waiting)
            Open(waiting.kind);
        stackedOperation = null;
    }

    private static void Request(OperationKind kind)
    {
        if (!FBConnector.CheckConnectedAndReach())
        {
            stackedOperation = new Operation(kind, null);
            QV_ViewManager.main.PopupDialogByDef("FBDialog");
            return;
        }

        if (kind == OperationKind.LeaderBoard)
            GameApp.player.GetRemoteRecoder(null);
        Open(kind);
    }

    private static void Open(OperationKind kind)
    {
        if (kind == OperationKind.Invite)
            QV_ViewManager.main.PopupDialogByDef("InviteDialog");
        else
            QV_ViewManager.main.GotoScreenForward("LeaderBoardScreen");
    }

    public sealed record Operation(OperationKind kind, object? data);

    /// <summary>The game has no social network behind it: this always reports a connection and makes none.</summary>
    public static class FBConnector
    {
        public static bool ifNetReachable => Http.IsNetworkAvailable;

        public static bool CheckConnected() => true;

        public static bool CheckConnectedAndReach() => true;

        /// <summary>Never calls back.</summary>
        public static void ConnectFB(Action<bool> callback)
        {
        }

        public static void DisConnectFB() => onFBDisconnect.Invoke();
    }
}
