namespace KaBase.Adapters;

/// <summary>Signs a made-up user in on the next frame.</summary>
public sealed class AuthFakeAdapter : FakeAdapter, IAuthAdapter
{
    public void SignIn(Action<bool, UserAuthData>? callbackAction) => KaTaskUtils.WaitForFrames(
        1, () => callbackAction?.Invoke(GetResult(), new UserAuthData { UserID = "FAKE5345345345353" }));

    public void SingOut() { }

    public void ResetUserInfo(string? refreshToken, Action<bool>? callback) => callback?.Invoke(true);
}
