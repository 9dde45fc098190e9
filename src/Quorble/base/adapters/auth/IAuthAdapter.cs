namespace KaBase.Adapters;

/// <summary>The platform's sign-in. Each callback's flag tells of success.</summary>
public interface IAuthAdapter : IAdapter
{
    void SignIn(Action<bool, UserAuthData>? callbackAction);

    void SingOut();

    void ResetUserInfo(string? refreshToken, Action<bool>? callback);
}
