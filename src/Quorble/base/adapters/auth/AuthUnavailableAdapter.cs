namespace KaBase.Adapters;

/// <summary>Stands in while there is no sign-in service: signing in fails at once.</summary>
public sealed class AuthUnavailableAdapter : IAuthAdapter
{
    public void SignIn(Action<bool, UserAuthData>? callbackAction) => callbackAction?.Invoke(false, new UserAuthData());

    public void SingOut() { }

    public void ResetUserInfo(string? refreshToken, Action<bool>? callback) => callback?.Invoke(true);
}
