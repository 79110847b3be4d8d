using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The banner of a siege's end or of a change of sides. It stays at least four seconds, and then hands over: to the
/// result window once the result names its map, or into the map that the server sends the player to. A change banner
/// waits for that as long as the player stays in the castle; leaving the map closes it.
/// </summary>
public sealed class CUISiegeImagePopup : CUIPopup
{
    private const int ResultBanner = 1;
    private const int ChangeBanner = 2;
    private const uint FallbackMap = 4;

    public Image m_WinImg;
    public Image m_DefeatImg;
    public Label m_Text;
    public SceneObject m_WinFX1;
    public SceneObject m_WinFX2;
    public SceneObject m_DefeatFX1;
    public SceneObject m_DefeatFX2;
    public float m_fCloseTime = 4;
    public bool m_blComplete;
    public int m_CloseState;

    private IDisposable? m_watch;

    public CUISiegeImagePopup() => UseEscape = false;

    private static CNetData.SiegeWarBattleResult Result => Data.siegeWarBattleResult;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SiegeImagePopup;
        base.UIInitial();
        m_WinImg.SetActive(false);
        m_DefeatImg.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        After(m_fCloseTime, () => m_blComplete = true);
        m_watch?.Dispose();
        m_watch = this.EachFrame().Subscribe(_ => HandOverWhenDue()).EndWith(this);
    }

    public void SetWinTeam(bool win, string text)
    {
        m_CloseState = ResultBanner;
        m_WinImg.SetActive(win);
        m_WinFX1.SetActive(win);
        m_WinFX2.SetActive(win);
        m_DefeatImg.SetActive(!win);
        m_DefeatFX1.SetActive(!win);
        m_DefeatFX2.SetActive(!win);
        m_Text.Text = text;
        Log.Info(text);
    }

    public void SetChange(string text)
    {
        m_CloseState = ChangeBanner;
        m_WinImg.SetActive(true);
        m_DefeatImg.SetActive(false);
        m_Text.Text = text;
        Log.Info(text);
    }

    public string GetTeamName(int team) => SiegeTeamNames.Of(team);

    private bool IsDue =>
        m_blComplete
        && (
            (m_CloseState == ResultBanner && Result.nPlaySiegeWarMapId != 0)
            || (m_CloseState == ChangeBanner && Result.m_nMoveForceMapIndex != 0)
        );

    private void HandOverWhenDue()
    {
        if (!IsVisible() || !IsDue)
            return;

        m_watch?.Dispose();
        Close();
        if (m_CloseState == ResultBanner)
            CUISiegeResult.StaticSiegeBattleResultOpen();
        else
            LeaveForTheChange();
    }

    /// <summary>
    /// Goes where the server sends the player for the change, and forgets it: a later change waits for its own move,
    /// and the siege's end for the way out that its result brings.
    /// </summary>
    private static void LeaveForTheChange()
    {
        var (map, portal) = (Result.m_nMoveForceMapIndex, Result.m_nMoveForcePortalIndex);
        (Result.m_nMoveForceMapIndex, Result.m_nMoveForcePortalIndex) = (0, 0);
        if (map != 0 && Me is { } me)
            Net.EnterZone(map, portal, me.Transform.Position);
        else
            Net.EnterZone(FallbackMap, 0, Vector3.Zero);
    }
}
