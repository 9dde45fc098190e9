// INCOMPLETE
public class GameApp : QV_BaseGameApp
{
    public static readonly LevelMgr levelMgr = new();
    public static readonly Player player = new();

    public static GameMode Mode { get; set; }

    /// <summary>
    /// The cast throws if the running app is of another class.
    /// </summary>
    public static GameApp Instance => (GameApp)GetInstance()!;
}
