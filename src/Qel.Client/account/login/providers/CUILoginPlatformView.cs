/*
 * Shows the buttons of the providers that this platform and its settings allow, and reports a
 * click through the callback given to Initialize. Call Initialize once: each call adds another
 * handler to every button, so a second would make one click report twice.
 */
namespace Qel;

/// <summary>The buttons of the sign-in providers that this build offers.</summary>
public sealed class CUILoginPlatformView : Component
{
    private readonly List<CUILoginPlatformObject> platforms = [];
    private Action<LoginProviderId>? _eventCallback;

    public bool IsVisible => Node.IsActive;

    public void Initialize(Action<LoginProviderId> callback)
    {
        // Without buttons nothing is bound and the callback is not kept.
        if (platforms.Count == 0)
        {
            Log.Error("CUILoginPlatformView : No platforms");
            return;
        }

        _eventCallback = callback;
        SetPlatforms();
        BindEvents();
    }

    public void Visible(bool isVisible) => Node.SetActive(isVisible);

    private static bool IsOffered(LoginProviderId provider) =>
        provider switch
        {
            LoginProviderId.APPLE => ProjectSetting.IsiOS(),
            LoginProviderId.GUEST => ProjectSetting.IsReViewServerIOS() || ProjectSetting.SettingData.DeveloperOverlay,
            LoginProviderId.LINE or LoginProviderId.TWITTER => false,
            _ => true,
        };

    private void SetPlatforms()
    {
        foreach (var platform in platforms)
            platform.Visible(IsOffered(platform.Type));
    }

    private void BindEvents()
    {
        // The field is read at the click, not when the handler is added.
        foreach (var platform in platforms)
            platform.Node.Require<Button>().Clicked.Add(() => _eventCallback?.Invoke(platform.Type));
    }
}
