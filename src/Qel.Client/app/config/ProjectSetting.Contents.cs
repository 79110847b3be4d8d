namespace Qel;

// The switches with which the game server blocks contents.
public static partial class ProjectSetting
{
    private static readonly Dictionary<int, bool> s_dicContentDefine = [];

    public static void ClearContentDefine() => s_dicContentDefine.Clear();

    public static void SetContentDefine(int _nContent, bool _blOn)
    {
        s_dicContentDefine[_nContent] = _blOn;
        Log.Info($"SetContentDefine {(ContentDefine)_nContent} {_blOn} {s_dicContentDefine.Count}");
        if (!_blOn)
            ContentWindows.Close((ContentDefine)_nContent);
    }

    /// <summary>A content is on unless the server blocked it; the player can be told when it is off.</summary>
    public static bool IsOnContentDefine(ContentDefine _eContent, bool _bIsShowMsg = false)
    {
        var isOn = s_dicContentDefine.GetValueOrDefault((int)_eContent, true);
        if (!isOn && _bIsShowMsg)
            CNotice.Show(CLocalization.GetValue(ComingSoonKey(_eContent)), false);
        return isOn;
    }

    private static string ComingSoonKey(ContentDefine content) =>
        content switch
        {
            ContentDefine.CONTENT_DOMAIN_TAX
            or ContentDefine.CONTENT_DOMAIN_SCHEDULE
            or ContentDefine.CONTENT_SIEGE_TAX
            or ContentDefine.CONTENT_SIEGE_SCHEDULE
            or ContentDefine.CONTENT_OCCUPY_WAR => "Msg_ComingSoon",
            _ => "Msg_ComingSoon_Common",
        };
}
