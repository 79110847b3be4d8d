/*
 * Keeps one icon per provider and shows the one matching TarselSDKStatus.CurLoginProviderId.
 * Initialize fills the dictionary that UpdateView walks, so it must come first.
 */
namespace Qel;

/// <summary>Shows the icon of the provider that the player is signed in with.</summary>
public sealed class CUILoginPlatformSmallView : Component
{
    private readonly List<CUILoginPlatformObject> platforms = [];
    private readonly Dictionary<LoginProviderId, SceneObject> platformDictionary = [];

    public void Initialize() => SetPlatforms();

    public void UpdateView()
    {
        foreach (var (provider, icon) in platformDictionary)
            icon.SetActive(provider != LoginProviderId.NONE && provider == TarselSDKStatus.CurLoginProviderId);
    }

    private void SetPlatforms()
    {
        foreach (var platform in platforms)
        {
            // The first icon of a provider wins; a duplicate is hidden and stays so.
            platformDictionary.TryAdd(platform.Type, platform.Node);
            platform.Visible(false);
        }
    }
}
