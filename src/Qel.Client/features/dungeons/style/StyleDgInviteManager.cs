namespace Qel;

/// <summary>When this client last invited each player, so that nobody is invited twice within a few seconds.</summary>
public sealed class StyleDgInviteManager : Singleton<StyleDgInviteManager>
{
    public const float INVITE_DELAY_SECOND = 10;

    private readonly Dictionary<uint, float> m_dicInviteTime = [];

    public void SetInviteTime(uint uid) => m_dicInviteTime[uid] = Clock.RealTime;

    public bool CanInvite(uint uid) =>
        !m_dicInviteTime.TryGetValue(uid, out float invited) || invited + INVITE_DELAY_SECOND < Clock.RealTime;

    public void ClearInviteTime() => m_dicInviteTime.Clear();
}
