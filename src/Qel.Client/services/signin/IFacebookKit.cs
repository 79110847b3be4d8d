namespace Qel;

/// <summary>The Facebook provider's sign-in dialog. Its results are access tokens.</summary>
public interface IFacebookKit
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told when the kit hides the game and shows it again.</param>
    void Init(string appId, string clientToken, string locale, Action<bool> gameShown, Action done);
    void ActivateApp();
    void RefreshCurrentAccessToken(Action<ServiceResult<string>> done);
    void LogInWithPublishPermissions(Action<ServiceResult<string>> done);
    void LogOut();
}
