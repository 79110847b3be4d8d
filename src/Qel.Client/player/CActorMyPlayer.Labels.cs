namespace Qel;

// The name plate over the character and the status label under it.
public sealed partial class CActorMyPlayer
{
    private const float StatusLabelOffset = -0.8f;

    /// <summary>How far off the world shows a monster to the hero.</summary>
    private const float QuarrySightMetres = 36;

    private static readonly Color StatusColor = new(1, 0.5f, 0);
    private static readonly Color AutoBattleColor = Color.FromBytes(255, 235, 4);
    private static readonly Color AutoQuestColor = Color.FromBytes(0, 255, 0);

    public CUILabel? m_UILabelBottom;

    [Transient]
    private Status? _shownStatus;

    public CUILabel? UILabelBottom => m_UILabelBottom.IfAlive;

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not { } plate)
            return;

        if (Data.MyPlayerID == 0)
        {
            plate.SetHudBar(0, 0, 0, 0, 0);
            TitleHelper.SetTitleHud(0, plate);
            return;
        }

        var record = Data.GetMyPlayer();
        if (Map is { IsCrossWorldMap: true })
            plate.SetCrossWorldNameHud(OriginWorld);
        else
            TitleHelper.SetTitleHud(record.m_nTitleIdx, plate);

        // A hidden plate takes no new units.
        bool wasHidden = plate.IsHide();
        plate.SetHide(false);
        plate.SetHudBar(
            PartyHud?.GetMyPartyNum() ?? 0,
            record.m_Ability.m_nMaxHP,
            record.m_nHP,
            record.m_Ability.m_nMax_MP,
            record.m_nMP
        );
        plate.SetHide(wasHidden);
    }

    public void ReCreateHud()
    {
        HudUnitManager?.RemoveAll();
        CreateHud();
    }

    public void OnSocialEnd(int emoticon) => HudUnitManager?.SetEmoticon(emoticon);

    public void SetLabelBottom(string text) => UILabelBottom?.SetLabelText(text);

    public Vector3 GetLabelBottomPos() => UILabelBottom?.Transform.Position ?? Vector3.Zero;

    private static string Colored(string text, Color color) =>
        $"<color=#{CGameUtility.Color32ToHex(color)}>{text}</color>";

    private static string DescribeMode(EAutoType mode) =>
        mode switch
        {
            EAutoType.AT_BATTLE => Colored(CLocalization.GetValue("AutoBattleIng"), AutoBattleColor),
            EAutoType.AT_QUEST => Colored(CLocalization.GetValue("AutoQuestIng"), AutoQuestColor),
            _ => "",
        };

    private static string Describe(Status status)
    {
        // The talk's panel and close-up stand where the label would be, and no walk goes on meanwhile; the bar of a
        // work or of a long press on a quick slot is laid on the label's place, so the label makes way for it.
        if (status.IsTalking || status.IsUnderBar)
            return "";

        string text = DescribeMode(status.Mode);
        if (status.Mode != EAutoType.AT_NONE && status.IsWalking)
            text += "\n";
        if (status.Metres is not { } metres)
            return text;

        if (status.Goal is { } goal)
            text += (goal is CDropitemBase ? goal.GetName() : Colored(goal.GetName(), goal.GetDefaultColor())) + " ";
        else if (status.NextMap is { } map)
            text += CLocalization.Format("AutoQuestWayTo", map) + " ";
        else if (status.StepOutOfSight is { } name)
            text += name + " ";
        return $"{text}{metres:n0}m";
    }

    private void CreateLabels(SceneObject root)
    {
        ReleaseLabels();
        m_sAttackTarget.m_SelectImage = CAssetManager.GetAsset<Template>("UI/SelectTarget")?.Instantiate<Image>(root);

        m_UILabelBottom = CUILabel.CreateLabel(root.Transform);
        if (UILabelBottom is not { } label)
            return;

        label.Init(this, StatusLabelOffset, "", "", TextAlignment.Top, false, EObjectBaseType.OT_MY_EXCEPTION);
        label.SetLabelColor(StatusColor);
        label.Active = true;
    }

    private void ReleaseLabels()
    {
        UILabelBottom?.RestoreResource();
        m_UILabelBottom = null;
        _shownStatus = null;
        m_sAttackTarget.m_SelectImage.IfAlive?.Node.Destroy();
        m_sAttackTarget.m_SelectImage = null;
    }

    /// <summary>Runs every frame, so the text is only put together when it would change.</summary>
    public void UpdateStatusLabel()
    {
        float distance = IsTargetMoving ? GetTargetMovingRemainDist() : 0;
        var status = new Status(
            ProcessAuto,
            IsTargetMoving,
            Windows?.IsVisible(UI_UID.QuestDialogue) == true,
            IsBarOnLabel()
        );
        if (distance > m_sPlayerData.PlayerStat.Run_Speed / 2)
        {
            var goal = FindWalkGoal();
            status = status with
            {
                Metres = (int)(distance + 0.5f),
                Goal = goal,
                NextMap = goal is null ? NextMapOfQuest() : null,
            };
            if (goal is null && status.NextMap is null)
                status = status with { StepOutOfSight = QuestStepOutOfSight() };
        }
        if (status == _shownStatus)
            return;

        _shownStatus = status;
        SetLabelBottom(Describe(status));
    }

    /// <summary>Whether the bar of a work or of a quick slot's long press is shown at the label's place.</summary>
    private static bool IsBarOnLabel() =>
        Hud.Main is { } hud && (hud.Operation || hud.UIQuickSlotManager?.m_ProgressBar.Node.IsActive == true);

    private CObjectBase? FindWalkGoal()
    {
        if (m_sPickUpInfo.On)
            return m_sPickUpInfo.m_Target;
        if (m_sOperateInfo.On)
            return m_sOperateInfo.m_Target;
        return AttackTargetObject
            ?? (ProcessAuto == EAutoType.AT_QUEST ? Quests?.m_QuestTarget.m_Target.IfAlive : null);
    }

    /// <summary>
    /// The name of the map that a followed quest's step lies in, while the hero walks to the way out of this map that
    /// leads there: the metres are to that way out, which has no name of its own.
    /// </summary>
    private string? NextMapOfQuest()
    {
        if (ProcessAuto != EAutoType.AT_QUEST || Quests is not { QuestTargetOn: true } quests)
            return null;

        uint map = quests.m_QuestTarget.CurMapIndex;
        if (map == 0 || map == Map?.MapID || !CGameTable.MapData.IsKey(map))
            return null;
        return CGameTable.MapData.GetValue(map).Name;
    }

    /// <summary>
    /// The name of what a followed quest's step is after in this map while it is still too far off to be in sight, as
    /// Old Finn at the far end of the town is to a hero back from the fen, Hob's barricade to one at the ford's west
    /// gate, or Ford Hamlet to one who has just come through the ford's gate: the metres lead to its place all the same.
    /// </summary>
    private string? QuestStepOutOfSight()
    {
        if (ProcessAuto != EAutoType.AT_QUEST || Quests is not { QuestTargetOn: true } quests || Map is not { } map)
            return null;

        var step = quests.m_QuestTarget;
        if (step.CurMapIndex != 0 && step.CurMapIndex != map.MapID)
            return null;
        CEditorObjectBase? placed = step.CurIssuerType switch
        {
            EQuestIssuerType.QIT_ACTOR_NPC_NORMAL => map.FindNpc(step.CurBatchIndex),
            EQuestIssuerType.QIT_ACTOR_MONSTER => map.FindMonster(step.CurBatchIndex),
            EQuestIssuerType.QIT_ZONE => map.FindZone(step.CurBatchIndex),
            EQuestIssuerType.QIT_DESTROY or EQuestIssuerType.QIT_INTERACTION => map.FinObject(step.CurBatchIndex),
            _ => null,
        };
        if (placed is CEditorMonster batch && IsAllInSight(batch))
            return null;
        return placed?.DisplayName is { Length: > 0 } name ? name : null;
    }

    /// <summary>
    /// Whether the batch's grounds lie wholly in sight. A monster of it that is not in sight then is not there at all:
    /// every one has fallen and none is back yet, and the label would name a foe that the hero looks for in vain. While
    /// some of the grounds lie further off, its monsters may stand there, and the label names them. The batch's own place
    /// will not do for this: it is drawn anew at each call among its grounds, and the name came and went on the way.
    /// </summary>
    private bool IsAllInSight(CEditorMonster batch) => batch.LiesWithin(Transform.Position, QuarrySightMetres);

    private readonly record struct Status(
        EAutoType Mode,
        bool IsWalking,
        bool IsTalking,
        bool IsUnderBar,
        int? Metres = null,
        CObjectBase? Goal = null,
        string? NextMap = null,
        string? StepOutOfSight = null
    );
}
