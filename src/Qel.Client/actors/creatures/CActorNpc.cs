/*
 * Gives NPCs their shared hit handling, scene set-up and service button. A hit sets the hit points
 * the server reported and calls SetDead when that is deadly; the service itself is left to
 * OnOpenNpcShop in the derived class.
 */
namespace Qel;

/// <summary>What plain and fighting NPCs share.</summary>
public abstract class CActorNpc : CActorCreature
{
    public abstract void InitNpc(string id, string name, bool isLocalObject);

    /// <summary>Offers the NPC's service.</summary>
    public abstract void OnOpenNpcShop();

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        var attacker = base.OnReactBegin(hit);
        if (TakeHP(hit.CurHP))
            SetDead();
        return attacker;
    }

    protected static void RefuseOtherTeam(int team) =>
        CNotice.Log(CLocalization.Format("msg_not_use_team", CGameUtility.GetTeamName(team)));

    protected override void InitHandPlaced(uint id) => InitNpc(id.ToString(), $"NPC_{id}", true);

    protected void AddShopButton(UI_MINIMAP_ICON icon) =>
        HudUnitManager?.AddButton(CHudUnitManager.EHUD_TYPE.HT_NPC_SHOP_BUTTON, IconPrefix + icon, OnOpenNpcShop);

    /// <summary>
    /// The old target is reset first, so that the new selection is not undone by it.
    /// </summary>
    protected void TakePlayersAttention()
    {
        Me?.ResetTarget(true);
        Me?.SelectedObject(this);
    }
}
