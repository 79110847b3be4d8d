namespace Qel;

// The local player's buffs.
public sealed partial class CTimeContentManager
{
    private static CUIBuffList? OpenBuffList =>
        Hud is not null && CUIManager.s_Instance.IsVisible(UI_UID.BuffListPopup)
            ? CUIManager.s_Instance.GetWindow(UI_UID.BuffListPopup) as CUIBuffList
            : null;

    public Content? GetBuff(uint _nIndex) => GetContent(EAContentType.CT_BUFF, _nIndex);

    /// <summary>Starts a buff, ending a running one of that index first.</summary>
    public void AddBuff(uint _nIndex, float _fRemainTime)
    {
        EndBuff(_nIndex);
        if (BuffAt(_nIndex) is not { } buff)
            return;

        var content = AddContent(EAContentType.CT_BUFF, _nIndex, _fRemainTime, buff.Buff_Time, buff.Buff_Group_ID);
        if (buff.Buff_Time <= 0)
        {
            content.SetRemainTime(0f);
            content.Infinity = true;
        }

        if (buff.Display_Icon)
        {
            Hud?.UIBuffIconList.IfAlive?.AddBuff(content);
            OpenBuffList?.AddBuff(content);
        }
    }

    /// <summary>Ends the countdown and the icon. The buff's effect on the actor is the caller's to end.</summary>
    public void EndBuff(uint _nIndex)
    {
        if (GetBuff(_nIndex) is not { } content)
            return;

        Hud?.UIBuffIconList.IfAlive?.EndBuff(_nIndex);
        OpenBuffList?.EndBuff(_nIndex);
        RemoveContent(content);
    }

    public void BuffClear()
    {
        foreach (var index in m_dicBuff.Keys.ToList())
            EndBuff(index);
    }

    /// <summary>Whether the buff runs, or one of its group that makes it needless.</summary>
    public bool IsBuffCoolTime(uint _nIndex)
    {
        if (m_dicBuff.ContainsKey(_nIndex))
            return true;
        if (BuffAt(_nIndex) is not { } buff)
            return false;

        var checksGrade = buff.BuffCategoryType == EBuffCategoryType.BCT_GRADE_CHECK;
        return IsBuffGroup(buff.Buff_Group_ID, checksGrade ? buff.Buff_Grade : 0);
    }

    /// <summary>Whether a buff of the group runs, of at least this grade unless the grade is 0.</summary>
    public bool IsBuffGroup(uint _nGroupID, int _nGrade = 0) =>
        InGroup(m_dicBuff, _nGroupID).Any(content => _nGrade == 0 || BuffAt(content.Index)?.Buff_Grade >= _nGrade);

    private static CGameTable.SBuffData? BuffAt(uint index) =>
        CGameTable.s_BuffData.IsKey(index) ? CGameTable.s_BuffData.GetValue(index) : null;
}
