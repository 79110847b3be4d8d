namespace Qel;

/// <summary>Counts down the local player's buffs and the cool-downs of items, skills and chat.</summary>
public sealed partial class CTimeContentManager : Component
{
    /// <summary>Added to every time, so that nothing runs out here before it does on the server.</summary>
    public const float REMAIN_TIME_WEIGHT = 0.2f;

    // The server ends buffs. The client does so only when that message is this late.
    private const float BuffGraceSeconds = 1f;

    public readonly Dictionary<uint, Content> m_dicBuff = [];
    private readonly Dictionary<uint, Content> m_dicItemCoolTime = [];
    private readonly Dictionary<uint, Content> m_dicSkillCoolTime = [];
    private readonly List<Content> m_listContent = [];

    public IReadOnlyDictionary<uint, Content> DicBuff => m_dicBuff;
    public IReadOnlyDictionary<uint, Content> DicItemCoolTime => m_dicItemCoolTime;
    public IReadOnlyDictionary<uint, Content> DicSkillCoolTime => m_dicSkillCoolTime;

    private static CUIMainHUD? Hud => CUIManager.HasInstance ? CUIManager.s_Instance.m_UIMainHUD.IfAlive : null;

    public Content? GetContent(EAContentType _eType, uint _nIndex) => ContentsOf(_eType)?.GetValueOrDefault(_nIndex);

    /// <summary>Drops every buff and cool-down without telling any window.</summary>
    public void Clear()
    {
        m_dicBuff.Clear();
        m_dicItemCoolTime.Clear();
        m_dicSkillCoolTime.Clear();
        m_listContent.Clear();
    }

    /// <summary>Time also passes while a map loads, but nothing ends until it has started.</summary>
    public void UpdateTimeCheck()
    {
        var mayEnd = !CSceneLoadManager.Loading && CMapManager.IsMapStart;
        for (var i = m_listContent.Count - 1; i >= 0; i = Math.Min(i, m_listContent.Count) - 1)
        {
            var content = m_listContent[i];
            content.UpdateTimer();
            if (mayEnd && !content.UpdateTimeCheck())
                Expire(content);
        }
    }

    protected override void OnUpdate() => UpdateTimeCheck();

    private void Expire(Content content)
    {
        switch (content.ContentType)
        {
            case EAContentType.CT_SKILL_COOLTIME:
                EndSkillCoolTime(content.Index);
                break;
            case EAContentType.CT_ITEM_COOLTIME:
                EndItemCoolTime(content.Index);
                break;
            case EAContentType.CT_BUFF when content.OverTime >= BuffGraceSeconds:
                if (CActorMyPlayer.HasInstance)
                    CActorMyPlayer.s_Instance.EndBuff(content.Index);
                EndBuff(content.Index);
                break;
        }
    }

    private Dictionary<uint, Content>? ContentsOf(EAContentType type) =>
        type switch
        {
            EAContentType.CT_BUFF => m_dicBuff,
            EAContentType.CT_ITEM_COOLTIME => m_dicItemCoolTime,
            EAContentType.CT_SKILL_COOLTIME => m_dicSkillCoolTime,
            _ => null,
        };

    private Content AddContent(EAContentType type, uint index, float remaining, float total, uint group)
    {
        var content = new Content(type, index, remaining + REMAIN_TIME_WEIGHT, total + REMAIN_TIME_WEIGHT, group);
        ContentsOf(type)![index] = content;
        m_listContent.Add(content);
        return content;
    }

    private void RemoveContent(Content content)
    {
        ContentsOf(content.ContentType)!.Remove(content.Index);
        m_listContent.Remove(content);
    }
}
