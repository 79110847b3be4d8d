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

    /// <summary>The record of a map that the tables know as a style dungeon; false for any other map.</summary>
    public bool TryGetDungeonUIData(uint mapIndex, out SStyleDungeonUIInfo info)
    {
        bool isStyleDungeon = StyleDungeonHelper.IsStyleDungeonMap(mapIndex);
        info = isStyleDungeon ? GetDungeonUIData(mapIndex) : default;
        return isStyleDungeon;
    }

    public void ClearDungeonUIData() => m_dicStyleUIInfo.Clear();
}
