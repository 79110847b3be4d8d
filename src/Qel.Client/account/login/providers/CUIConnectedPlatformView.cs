/*
 * Passes the account's state on to the provider rows. Initialize must run first, to reset the rows
 * and hide those not offered here. UpdateView locks every row, so for a guest SetAnonymous has to
 * come after it.
 */
namespace Qel;

/// <summary>Shows which provider the account is connected to, and reports the one that a guest wants to link.</summary>
public sealed class CUIConnectedPlatformView : Component
{
    private readonly List<CUIConnectedPlatformObject> platformObjects = [];
    private readonly Dictionary<LoginProviderId, CUIConnectedPlatformObject> platforms = [];

    public void Initialize()
    {
        foreach (var row in platformObjects)
        {
            row.Initialize();
            platforms[row.Type] = row;
        }

        // A layout may lack any of these rows; the lookup then gives null and the call is skipped.
        platforms.GetValueOrDefault(LoginProviderId.APPLE)?.SetVisible(ProjectSetting.IsiOS());
        platforms.GetValueOrDefault(LoginProviderId.LINE)?.SetVisible(false);
        platforms.GetValueOrDefault(LoginProviderId.TWITTER)?.SetVisible(false);
    }

    public void SetAnonymous(Action<LoginProviderId> callback) =>
        platformObjects.ForEach(row => row.SetAnonymous(callback));

    public void UpdateView()
    {
        var current = TarselSDKStatus.CurLoginProviderId;
        // NONE is ruled out first, or a row of that type would show as connected when no provider
        // is.
        foreach (var row in platformObjects)
            row.SetConnected(current != LoginProviderId.NONE && row.Type == current);
    }
}
