namespace Qel;

public partial class CNetData
{
    /// <summary>Kept when another character is chosen; the next title list replaces its content.</summary>
    public readonly CTitleData TitleData = new();

    public bool HaveTitleBuff() => TitleData.m_dicTitle.Count > 0;

    /// <summary>The effects that the buff list shows for the owned titles.</summary>
    public List<uint> GetTitleBuffList() =>
        [
            .. TitleData
                .m_dicTitle.Keys.Select(CGameTable.TitleEffectData.GetValue)
                .Where(title => title.Collection_Show)
                .SelectMany(title => title.List_Title_Effect)
                .Where(CGameTable.EffectData.IsKey),
        ];
}
