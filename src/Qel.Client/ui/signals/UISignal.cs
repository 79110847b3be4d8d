using static Qel.UISignal.ESignalType;

namespace Qel;

/// <summary>A red dot. The state lives in a registry by type, so a dot made later shows it at once.</summary>
public sealed partial class UISignal : CUIBase
{
    private static readonly Dictionary<ESignalType, CSignalInfo> s_dicSignal = [];
    private static UISignal? s_MenuSignal;

    public ESignalType m_eSignalType = ST_None;

    public ESignalType SignalType => m_eSignalType;

    /// <summary>Lights or clears every dot of a type, and then its parents and the main menu's.</summary>
    public static void SetSignal(ESignalType eSignalType, bool blNew)
    {
        if (eSignalType is ST_None or Btn_Menu)
            return;

        Log.Info($"SetSignal {eSignalType} {blNew}");
        var isUnchanged = s_dicSignal.GetValueOrDefault(eSignalType)?.On == blNew;
        var info = InfoOf(eSignalType);
        info.On = blNew;
        foreach (var mark in info.list)
            mark.SetSignal(blNew);
        if (isUnchanged)
            return;

        Propagate(eSignalType, blNew);
        if (IsMenuCheckSignal(eSignalType))
            s_MenuSignal.IfAlive?.SetSignal(IsAnyOn(IsMenuCheckSignal));
    }

    public static bool IsSignal(ESignalType eSignalType) => s_dicSignal.GetValueOrDefault(eSignalType) is { On: true };

    /// <summary>Forgets every state. Dots that exist now no longer follow their type.</summary>
    public static void SignalClear()
    {
        s_dicSignal.Clear();
        s_MenuSignal = null;
    }

    /// <summary>Whether a type lights the main menu's dot. Those that have a button on the HUD do not.</summary>
    public static bool IsMenuCheckSignal(ESignalType eSignalType) =>
        eSignalType switch
        {
            >= ST_None and <= Btn_Quest => false,
            >= HUD_Impartment and <= Btn_PetRepick => false,
            >= Tap_Store_Storage and <= Tap_EventQuest => false,
            >= Btn_SoulImprint and <= Tap_SoulImprint_Event => false,
            Tap_GuildCOMission or Tap_SeasonQuest => false,
            _ => true,
        };

    /// <summary>Shows or hides this dot alone.</summary>
    public void SetSignal(bool blNew) => ACTIVE = blNew;

    protected override void OnCreate()
    {
        if (m_eSignalType == Btn_Menu)
        {
            s_MenuSignal = this;
            SetSignal(IsAnyOn(type => type is < ST_HudType or > ST_SubType));
            return;
        }

        if (m_eSignalType != ST_None)
            InfoOf(m_eSignalType).list.Add(this);
        SetSignal(IsSignal(m_eSignalType));
    }

    protected override void OnDestroy() => s_dicSignal.GetValueOrDefault(m_eSignalType)?.list.Remove(this);

    private static bool IsAnyOn(Func<ESignalType, bool> counts) =>
        s_dicSignal.Any(entry => entry.Value.On && counts(entry.Key));

    private static CSignalInfo InfoOf(ESignalType type)
    {
        if (!s_dicSignal.TryGetValue(type, out var info))
            s_dicSignal[type] = info = new CSignalInfo();
        return info;
    }

    /// <summary>The state of one type, and its dots.</summary>
    private sealed class CSignalInfo
    {
        public readonly List<UISignal> list = [];
        public bool On;
    }
}
