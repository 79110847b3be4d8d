/*
 * Fills the tooltip in SetTarget and remembers where the icon stood. OnUpdate then checks each
 * frame and switches the component off once the icon is gone, hidden or moved, or a quest popup
 * covers it; OnDisable drops the target.
 */
namespace Qel;

/// <summary>Names a buff and lists its effects, for as long as its icon stays in place.</summary>
public sealed class CUIBuffTooltip : Component
{
    public SceneObject m_goMainObject;
    public Label m_TopObject;
    public Label m_SlotObject;

    private UiRect? m_trTarget;
    private Vector3 m_vLastPosition;

    public void SetTarget(UiRect icon, uint buffId)
    {
        // Hidden first, so that an unknown buff or one without effects does not leave the former
        // buff's text on show.
        m_goMainObject.SetActive(false);
        m_trTarget = icon;
        m_vLastPosition = icon.Position;
        if (!CGameTable.s_BuffData.IsKey(buffId))
            return;

        var buff = CGameTable.s_BuffData.GetValue(buffId);
        var effects = buff.Effect_Id.Where(effect => effect != 0).ToList();
        m_TopObject.Text = buff.Name;
        m_SlotObject.Text = CGameUtility.EffectListtoString(effects, "\n");
        m_goMainObject.SetActive(effects.Count > 0);
    }

    protected override void OnUpdate()
    {
        var windows = CUIManager.s_Instance;
        var isCovered = windows.IsVisible(UI_UID.QuestAgreePopup) || windows.IsVisible(UI_UID.QuestCompletePopup);
        if (isCovered || !IsIconInPlace())
            SetActive(false);
    }

    protected override void OnDisable() => m_trTarget = null;

    /// <summary>
    /// The tolerance is the HUD's scale: at 0.5 a shift of 0.4 passes and one of 0.6 closes the
    /// tooltip. Without a HUD it is 1.
    /// </summary>
    private bool IsIconInPlace() =>
        m_trTarget.IfAlive is { Node.IsActiveInScene: true } icon
        && Vector3.Distance(icon.Position, m_vLastPosition) <= (Hud.Main?.Transform.LocalScale.X ?? 1);
}
