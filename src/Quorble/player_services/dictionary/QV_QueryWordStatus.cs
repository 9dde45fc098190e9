/// <summary>How the look-up of a word ended.</summary>
public enum QV_QueryWordStatus
{
    QueryWordSuccess = 0,
    QueryWordError = 1,
    QueryWordTimeout = 2,

    /// <summary>The service answered, and knows no definition.</summary>
    QueryWordEmpty = 3,
}
