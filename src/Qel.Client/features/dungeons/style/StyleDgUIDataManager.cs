namespace Qel;

/// <summary>Keeps the style dungeons' display records until their window closes.</summary>
public sealed class StyleDgUIDataManager : Singleton<StyleDgUIDataManager>
{
    private readonly Dictionary<uint, SStyleDungeonUIInfo> m_dicStyleUIInfo = [];

    public SStyleDungeonUIInfo GetDungeonUIData(uint mapIndex)
    {
        if (!m_dicStyleUIInfo.TryGetValue(mapIndex, out SStyleDungeonUIInfo info))
            m_dicStyleUIInfo[mapIndex] = info = new SStyleDungeonUIInfo(mapIndex);
        return info;
    }

    public void ClearDungeonUIData() => m_dicStyleUIInfo.Clear();
}
