namespace Qel;

/// <summary>What monsters and NPCs share: a model that is loaded only while in view, a placement and a talk button.</summary>
public abstract class CActorCreature : CActorBase
{
    protected const string IconPrefix = "UI_HUD_Minimap_";
    protected const string TalkIcon = IconPrefix + "Npc_Quest";

    public override uint BatchIndex => (m_cEnterActor?.m_ObjData as CNetData.CNPCData)?.m_nBatchIdx ?? base.BatchIndex;

    public override bool InViewport
    {
        set
        {
            if (!value)
                RestoreResource();
            else if (!m_Resource.IsAlive && !m_blInLoading && Model is var (path, isBatch))
                Res?.AddObjectLoading(this, path, isBatch);
            base.InViewport = value;
        }
    }

    /// <summary>The model that the spawn record names, and whether it is one of the map's own.</summary>
    protected abstract (string Path, bool IsBatch)? Model { get; }

    /// <summary>The speech of the table row, or 0.</summary>
    protected abstract uint TalkId { get; }

    /// <summary>Whether the plate offers the talk button.</summary>
    protected virtual bool OffersTalk => TalkId != 0;

    public virtual void OnOpenTalk()
    {
        if (TalkId != 0)
            ShowTalk(TalkId);
    }

    public override void CreateHud()
    {
        base.CreateHud();
        if (OffersTalk)
            AddTalkButton();
    }

    protected void AddTalkButton() =>
        HudUnitManager?.AddButton(CHudUnitManager.EHUD_TYPE.HT_NPC_TALK_BUTTON, TalkIcon, OnOpenTalk);

    public override void ClearObject()
    {
        m_cEnterActor = null;
        base.ClearObject();
    }

    /// <summary>Sets up a creature that stands in a scene and was not sent by the server.</summary>
    protected abstract void InitHandPlaced(uint id);

    protected override void OnStart()
    {
        if (m_strBaseResPath != "" && Res is { } res)
            InitHandPlaced(res.GetLocalInstID());
        base.OnStart();
    }

    /// <summary>Where a moving creature is, the server has yet to say; its first position brings it into sight.</summary>
    protected void HideUntilPlaced() => SetPosition(CGameUtility.s_vInvalidPos);
}
