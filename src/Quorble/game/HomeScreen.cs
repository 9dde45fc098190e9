// INCOMPLETE
public class HomeScreen
{
    /// <summary>
    /// The compiler copies a constant into its users, so rebuild them after a change.
    /// </summary>
    public const int btnDailyShowUpLevel = 22;
}
