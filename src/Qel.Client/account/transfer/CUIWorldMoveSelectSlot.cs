/*
 * Shows one world and reacts to its toggle. SetWorldSlot fills the row and hooks the toggle;
 * switching it on stores the world as WorldMoveManager's target and requests its conditions, and
 * switching it off resets both. Hiding the row wipes it for its next use.
 */
namespace Qel;

/// <summary>One world of the transfer's list. Picking it asks for its conditions.</summary>
public sealed class CUIWorldMoveSelectSlot : Component
{
    private UIToggle m_toggle;
    private Label m_txtWorldName;
    private Label m_txtWorldStateOn;
    private Label m_txtWorldStateOff;
    private CNetData.StWorldMoveState? m_stWorldStateData;

    public void SetWorldSlot(CNetData.StWorldMoveState world, ToggleGroup group)
    {
        m_toggle.Group = group;
        // Silent, so that resetting a row neither drops the current target nor clears the
        // checklist.
        m_toggle.SetSilently(false);
        m_toggle.GroupViewID = world.m_nID;
        m_stWorldStateData = world;
        m_txtWorldName.Text = world.m_strWorldName;
        m_txtWorldStateOn.Node.SetActive(world.IsTransferable());
        m_txtWorldStateOff.Node.SetActive(!world.IsTransferable());
        // A world with a limit of 0, or one already full, such as 50 moved of 50, is listed but
        // cannot be picked.
        m_toggle.Interactable = world.IsTransferable();
        m_toggle.Changed.Set(OnSelectChangeWorld);
    }

    protected override void OnDisable()
    {
        m_stWorldStateData = null;
        m_toggle.GroupViewID = 0;
        m_txtWorldName.Text = "";
        m_toggle.IsOn = false;
    }

    private void OnSelectChangeWorld(bool isOn)
    {
        if (isOn && m_stWorldStateData is { } world)
        {
            WorldMoveManager.s_Instance.m_nCurTargetWorldID = world.m_nID;
            CNetHandler.s_Instance.cs_world_move_condition_check_req(world.m_nID);
            return;
        }

        WorldMoveManager.s_Instance.m_nCurTargetWorldID = 0;
        CUIWorldMoveSelectPopup.Existing?.ClearConditions();
    }
}
