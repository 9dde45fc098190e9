/*
 * Sign-in callbacks receive one even on failure, so check the flag.
 */
namespace KaBase.Adapters;

/// <summary>Who signed in.</summary>
public sealed class UserAuthData
{
    public string? Name;
    public string? UserID;
    public string AuthToken = "";
}
