/*
 * Passes changed options on to the camera, sound, labels, pets and engine settings. The property
 * setters store the value in the record and then inform the part concerned, skipping managers that
 * have no instance yet. The Set methods take no argument and work from what is stored, so the
 * option has to be written before they are called. Loading fills the fields directly without
 * running a setter, which is why SetLoad must follow it.
 */
using static Qel.CUIOptionSlideOnOffSlot;

namespace Qel;

// The options that must reach the engine or the live scene as soon as they change.
public static partial class COption
{
    /// <summary>
    /// SetGraphicShadow goes through these kinds of object. A kind that is missing here does not
    /// have its shadows refreshed when the option changes.
    /// </summary>
    private static readonly EObjectBaseType[] s_ShadowCasters =
    [
        EObjectBaseType.OT_ACTOR_PLAYER,
        EObjectBaseType.OT_ACTOR_MONSTER,
        EObjectBaseType.OT_ACTOR_NPC_NORMAL,
        EObjectBaseType.OT_ACTOR_NPC_ACTION,
        EObjectBaseType.OT_ACTOR_PET,
    ];

    public static bool UseScrrenShakingEffect
    {
        get => EnvironmentOptions.m_blScreenShakingEffect;
        // The chained assignment keeps the stored option and the switch in CDevBox equal.
        set => EnvironmentOptions.m_blScreenShakingEffect = CDevBox.s_blCamAction = value;
    }

    public static EFrameControl FrameControl
    {
        get => EnvironmentOptions.m_eFrameControl;
        set
        {
            // The field must be written first, because SetFrameRate reads it back through the
            // getter.
            EnvironmentOptions.m_eFrameControl = value;
            SetFrameRate();
        }
    }

    public static EShowOtherUser ShowOtherUser
    {
        get => EnvironmentOptions.m_eShowOtherUser;
        set
        {
            EnvironmentOptions.m_eShowOtherUser = value;
            SetShowOtherUser();
        }
    }

    public static bool PostProcess
    {
        get => s_Value.m_blPostProcess;
        set
        {
            // Without a main camera the choice is only stored.
            if (CMainCamera.HasInstance)
                CMainCamera.s_Instance.OnPostProcess(value);
            s_Value.m_blPostProcess = value;
        }
    }

    public static bool EtcEffect
    {
        get => EnvironmentOptions.m_blEtcEffect;
        set
        {
            if (CMainCamera.HasInstance)
                CMainCamera.s_Instance.OnEtcEffect(value);
            EnvironmentOptions.m_blEtcEffect = value;
        }
    }

    public static int BgmVolume
    {
        get => EnvironmentOptions.m_nBgmVolume;
        set
        {
            EnvironmentOptions.m_nBgmVolume = value;
            // The option runs from 0 to 100 and is scaled by the manager's own base volume: 70
            // with a base of 0.5 gives 0.35.
            if (CSoundManager.HasInstance)
                CSoundManager.s_Instance.SetVolume(value * 0.01f * CSoundManager.s_Instance.m_BGMVolume);
        }
    }

    public static int EffectVolume
    {
        get => EnvironmentOptions.m_nEffectVolume;
        set
        {
            EnvironmentOptions.m_nEffectVolume = value;
            // The effect volume is handed over as 0 to 100, not as a fraction like the music
            // volume above.
            CAudioSourceFX.UpdateAllAudioSourceFX(value);
        }
    }

    public static bool OutputCharacterInfo
    {
        get => ScreenOptions.m_blOutputCharacterInfo;
        set
        {
            // The comparison has to come before the assignment, or the value would never seem
            // changed.
            var changed = value != ScreenOptions.m_blOutputCharacterInfo;
            ScreenOptions.m_blOutputCharacterInfo = value;
            // The pattern fails for a null panel as well as for a destroyed one. In either case
            // the labels are not updated, though the option has already been stored.
            if (
                !changed
                || !CUIManager.HasInstance
                || CUIManager.s_Instance.UIPlayerInfo is not { IsDestroyed: false } panel
            )
                return;

            panel.UpdateData(0, 0);
            CUILabel.UpdateOption(EOptionUseType.EOptionOutputCharacterInfo, value);
        }
    }

    public static bool OutputPlayerId
    {
        get => ScreenOptions.m_blOutputPlayerId;
        // The field itself is passed as the out argument, so ShowLabels both stores the value and
        // refreshes the labels.
        set => ShowLabels(EOptionUseType.EOptionOutputPlayerId, out ScreenOptions.m_blOutputPlayerId, value);
    }

    public static bool OutputDropItemName
    {
        get => ScreenOptions.m_blOutputDropItemName;
        set => ShowLabels(EOptionUseType.EOptionOutputDropItemName, out ScreenOptions.m_blOutputDropItemName, value);
    }

    public static bool OutputNpcName
    {
        get => ScreenOptions.m_blOutputNpcName;
        set => ShowLabels(EOptionUseType.EOptionOutputNpcName, out ScreenOptions.m_blOutputNpcName, value);
    }

    public static bool OutputPetNameTag
    {
        get => ScreenOptions.m_blOutputPetNameTag;
        set => ShowLabels(EOptionUseType.EOptionOutputPetNameTag, out ScreenOptions.m_blOutputPetNameTag, value);
    }

    public static bool OutputPetModeling
    {
        get => ScreenOptions.m_blOutputPetModeling;
        set
        {
            // Setting the same value again must do nothing, otherwise pets that are already
            // present would be entered once more.
            var changed = value != ScreenOptions.m_blOutputPetModeling;
            ScreenOptions.m_blOutputPetModeling = value;
            if (!changed || !CResManager.HasInstance)
                return;

            if (value)
                BringPetsBack();
            else
                CResManager.s_Instance.DeleteAllPet(_blExceptMyPet: false);
        }
    }

    /// <summary>Applies the options that were just loaded.</summary>
    public static void SetLoad()
    {
        // Reading the file changes only the stored field, so the switch in CDevBox is brought into
        // line here.
        CDevBox.s_blCamAction = UseScrrenShakingEffect;
        SetShowOtherUser();
        SetFrameRate();
        SetScreenNotOff();
        SetGraphicTexture();
        SetGraphicShadow();
        SetGraphicResolution();
    }

    /// <summary>
    /// The cap is 30 for E_Frame_30 and for any value that is not listed.
    /// </summary>
    public static void SetFrameRate() =>
        CDevBox.FpsMax = FrameControl switch
        {
            EFrameControl.E_Frame_60 => 60,
            EFrameControl.E_Frame_15 => 15,
            _ => 30,
        };

    /// <summary>
    /// The low choice and unlisted values share the last arm, so at most 20 other players are
    /// shown.
    /// </summary>
    public static void SetShowOtherUser() =>
        VisiblePlayerCountMax = ShowOtherUser switch
        {
            EShowOtherUser.E_ShowOtherUserHigh => 60,
            EShowOtherUser.E_ShowOtherUserMiddle => 40,
            _ => 20,
        };

    public static void SetScreenNotOff() => Display.KeepsAwake = true;

    /// <summary>
    /// A better grade means a smaller limit. HIGH and HIGHEST both give 0 and do not differ in this
    /// setting.
    /// </summary>
    public static void SetGraphicTexture() =>
        Quality.TextureMipLimit = GraphicTexture switch
        {
            EGraphicOption.LOW => 2,
            EGraphicOption.MIDDLE => 1,
            _ => 0,
        };

    public static void SetGraphicShadow()
    {
        // The camera and the own player may not exist yet, for instance when SetLoad runs early,
        // so each is checked on its own.
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.SetTerrainShadow();
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.SetObjectShadow();
        // A kind without a dictionary returns null and is skipped.
        foreach (var kind in s_ShadowCasters)
            CObjectBase.GetDicObjects(kind)?.Values.Each(actor => actor.SetObjectShadow());
    }

    public static void SetGraphicResolution() => ProjectSetting.InitResolution();

    private static void ShowLabels(EOptionUseType row, out bool option, bool show)
    {
        // The option is stored before the labels are told, so a label that reads it back sees the
        // new value.
        option = show;
        CUILabel.UpdateOption(row, show);
    }

    private static void BringPetsBack()
    {
        // The own pet is left out here because it is entered separately below, from the player's
        // own data.
        CResManager.s_Instance.ReEnterAllPet(_blExceptMyPet: true);

        // The next position update puts the own pet in its place.
        var data = CNetData.s_Instance;
        // An index of 0 means that the player has no pet out, so there is nothing to enter.
        if (data.MyPetIndex != 0)
            CResManager.s_Instance.EnterPet(data.m_MyPetData.m_nOID, CGameUtility.s_vInvalidPos, 0, data.m_MyPetData);
    }
}
