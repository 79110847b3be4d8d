namespace Qel;

/// <summary>An own buff that has started or ended, which the battle power's toast names as the cause of its change.</summary>
public readonly record struct BuffTurn(uint Buff, bool Started)
{
    /// <summary>What the toast says under the change: the buff's name, and whether it lasts on or has ended.</summary>
    public string Caption()
    {
        string name = CGameTable.BuffData.GetValue(Buff).Name;
        return CLocalization.Format(Started ? "Text_Banner_Power_BuffOn" : "Text_Banner_Power_BuffOff", name);
    }
}
