/*
 * Ties each stored option to its key in the options file. Exchange calls these methods one after
 * another and selects the section beforehand, so the calling method decides in which section a key
 * lands. Each line hands over a key and a reference to a field, which is filled when loading and
 * written out when saving. Because the references go to fields and not to properties, no setter
 * runs, and Load applies the values afterwards through SetLoad. A renamed key no longer finds what
 * existing files hold.
 */
namespace Qel;

// The keys of the options file, in file order. One list serves both loading and saving.
public static partial class COption
{
    /// <summary>
    /// Covers options from the environment record as well as fields that lie directly in s_Value.
    /// The file makes no difference between them, since they share one section, so a key may occur
    /// only once across all groups of that section.
    /// </summary>
    private static void ExchangeGeneral(OptionFile file)
    {
        // These two are fields of their own, separate from BgmSoundOn and EffectSoundOn in
        // ExchangeVolumes.
        file.Exchange("SoundBGM", ref s_Value.m_blSoundBGM);
        file.Exchange("SoundFX", ref s_Value.m_blSoundFX);
        file.Exchange("UseVibrate", ref EnvironmentOptions.m_blUseVibrate);
        // SetLoad later copies this field to CDevBox, since the setter that does so is bypassed
        // here.
        file.Exchange("UseScreenShakingEffect", ref EnvironmentOptions.m_blScreenShakingEffect);
        file.Exchange("ScreenNotOff", ref s_Value.m_blScreenNotOff);
        // The preset and the three grades after it are stored independently. Loading a preset does
        // not derive the grades from it, so a custom mix survives a restart.
        file.Exchange("GraphicQuality", ref EnvironmentOptions.m_eGraphicQuality);
        file.Exchange("GraphicTexture", ref EnvironmentOptions.m_eGraphicTexture);
        file.Exchange("GraphicShadow", ref EnvironmentOptions.m_eGraphicShadow);
        file.Exchange("GraphicResolution", ref EnvironmentOptions.m_eGraphicResolution);
        // The frame rate and the number of visible players reach the engine only when SetLoad
        // calls SetFrameRate and SetShowOtherUser.
        file.Exchange("FrameControl", ref EnvironmentOptions.m_eFrameControl);
        file.Exchange("ShowOtherUser", ref EnvironmentOptions.m_eShowOtherUser);
        file.Exchange("PPBloom", ref EnvironmentOptions.m_blPPBloom);
        file.Exchange("PPGrading", ref s_Value.m_blPPGrading);
        // The field is named here because a property with get and set accessors cannot be passed
        // by reference.
        file.Exchange("PostProcess", ref s_Value.m_blPostProcess);
        file.Exchange("EtcEffect", ref EnvironmentOptions.m_blEtcEffect);
        // The language index belongs to CLocalization and not to s_Value, so resetting the options
        // record does not replace it.
        file.ExchangeNumber("Language", ref CLocalization.s_nLanguageIndex);
        // The selection and the three percentages have a key each, so changing the selection does
        // not overwrite a percentage.
        file.Exchange("HpPotionAutoUseSelect", ref s_Value.m_nHpPotionAutoUseSelect);
        file.Exchange("HpPotionAutoUsePercent_S", ref s_Value.m_nHpPotionAutoUsePercent_S);
        file.Exchange("HpPotionAutoUsePercent_M", ref s_Value.m_nHpPotionAutoUsePercent_M);
        file.Exchange("HpPotionAutoUsePercent_H", ref s_Value.m_nHpPotionAutoUsePercent_H);
        file.Exchange("HighPotionAutoUse", ref s_Value.m_bHighPotionAutoUse);
        file.Exchange("SleepMode", ref EnvironmentOptions.m_blSleepMode);
        // A stored 180 is accepted here and raised to 600 by ReadFile once the whole file has been
        // read.
        file.Exchange("SleepTime", ref s_Value.m_nSleepTime);
        file.Exchange("Test", ref s_Value.m_nTest);
        // The zoom lives in CMainCamera and is read and written through different members, so a
        // single reference would not do and it has its own method.
        ExchangeCameraZoom(file);
    }

    /// <summary>
    /// Covers automatic play, party requests and picking up items. These keys go into the same
    /// section as the general ones.
    /// </summary>
    private static void ExchangeHunting(OptionFile file)
    {
        // INPLACE and OFF may still be read here. ReadFile turns them into NEARNESS afterwards, so
        // that correction has to stay behind the exchange.
        file.Exchange("AutoHuntingSearchScope", ref HuntingOptions.m_eAutoHuntingSearchScope);
        file.Exchange("QuestFirstSearch", ref HuntingOptions.m_blQuestFirstSearch);
        file.Exchange("AttackMonstersFirstSearch", ref HuntingOptions.m_blAttackMonstersFirstSearch);
        file.Exchange("MannerMode", ref HuntingOptions.m_blMannerMode);
        file.Exchange("QuestAutoChange", ref HuntingOptions.m_blQuestAutoChange);
        file.Exchange("AutoReact_Monster", ref HuntingOptions.m_blAutoReact_Monster);
        // The spelling of the key is part of the file format. Correcting it here would make the
        // choice in existing files unreachable.
        file.Exchange("MissionFirsetSearch", ref HuntingOptions.m_blMissionFirsetSearch);
        // The switch for the MP minimum and its gauge lie directly in s_Value, though they are
        // filed among the hunting options.
        file.Exchange("MPUseMinimumSetting", ref s_Value.m_blMPUseMinimumSetting);
        file.Exchange("MPUseMinimumGauge", ref s_Value.m_nMPUseMinimumGauge);
        // The words of the key and of the field stand in a different order, so search for both
        // when tracing this option.
        file.Exchange("AutomaticUseBuff", ref HuntingOptions.m_eUseAutomaticBuff);
        file.Exchange("UseQuickSlotPriority", ref HuntingOptions.m_blUseQuickSlotPriority);
        file.Exchange("InviteParty", ref HuntingOptions.m_eInviteParty);
        file.Exchange("JoinParty", ref HuntingOptions.m_eJoinParty);
        file.Exchange("SelectTargetKeep", ref HuntingOptions.m_blSelectTargetKeep);
        // The key is shorter than the field name, and the file knows only the key.
        file.Exchange("PickEquip", ref HuntingOptions.m_eRatingPickEquip);
        file.Exchange("AcquisitionPriorityItem", ref HuntingOptions.m_blAcquisitionPriorityItem);
        file.Exchange("AcquisitionAutoEtcItem", ref HuntingOptions.m_blAcquisitionAutoEtcItem);
        file.Exchange("AcquisitionAutoPick", ref HuntingOptions.m_blAcquisitionAutoPick);
    }

    /// <summary>
    /// Stores 29 target choices: eight for each side of the first tab, seven for the second tab and
    /// six for team battles. Another rank needs a field in the record and a line here, or it is
    /// forgotten at the next start.
    /// </summary>
    private static void ExchangeTargets(OptionFile file)
    {
        // The keys of both tabs are the field name without m_bl behind the prefix
        // OptionTargetView, which sets them apart from the other keys in the section.
        file.Exchange("OptionTargetViewFirstTabLhsTop", ref TargetsOptions.m_blFirstTabLhsTop);
        file.Exchange("OptionTargetViewFirstTabLhsRanking1", ref TargetsOptions.m_blFirstTabLhsRanking1);
        file.Exchange("OptionTargetViewFirstTabLhsRanking2", ref TargetsOptions.m_blFirstTabLhsRanking2);
        file.Exchange("OptionTargetViewFirstTabLhsRanking3", ref TargetsOptions.m_blFirstTabLhsRanking3);
        file.Exchange("OptionTargetViewFirstTabLhsRanking4", ref TargetsOptions.m_blFirstTabLhsRanking4);
        file.Exchange("OptionTargetViewFirstTabLhsRanking5", ref TargetsOptions.m_blFirstTabLhsRanking5);
        file.Exchange("OptionTargetViewFirstTabLhsRanking6", ref TargetsOptions.m_blFirstTabLhsRanking6);
        file.Exchange("OptionTargetViewFirstTabLhsRanking7", ref TargetsOptions.m_blFirstTabLhsRanking7);
        file.Exchange("OptionTargetViewFirstTabRhsTop", ref TargetsOptions.m_blFirstTabRhsTop);
        file.Exchange("OptionTargetViewFirstTabRhsRanking1", ref TargetsOptions.m_blFirstTabRhsRanking1);
        file.Exchange("OptionTargetViewFirstTabRhsRanking2", ref TargetsOptions.m_blFirstTabRhsRanking2);
        file.Exchange("OptionTargetViewFirstTabRhsRanking3", ref TargetsOptions.m_blFirstTabRhsRanking3);
        file.Exchange("OptionTargetViewFirstTabRhsRanking4", ref TargetsOptions.m_blFirstTabRhsRanking4);
        file.Exchange("OptionTargetViewFirstTabRhsRanking5", ref TargetsOptions.m_blFirstTabRhsRanking5);
        file.Exchange("OptionTargetViewFirstTabRhsRanking6", ref TargetsOptions.m_blFirstTabRhsRanking6);
        file.Exchange("OptionTargetViewFirstTabRhsRanking7", ref TargetsOptions.m_blFirstTabRhsRanking7);
        // The second tab starts with Ranking1, as it has no Top entry like the two sides of the
        // first tab.
        file.Exchange("OptionTargetViewSecondTabRanking1", ref TargetsOptions.m_blSecondTabRanking1);
        file.Exchange("OptionTargetViewSecondTabRanking2", ref TargetsOptions.m_blSecondTabRanking2);
        file.Exchange("OptionTargetViewSecondTabRanking3", ref TargetsOptions.m_blSecondTabRanking3);
        file.Exchange("OptionTargetViewSecondTabRanking4", ref TargetsOptions.m_blSecondTabRanking4);
        file.Exchange("OptionTargetViewSecondTabRanking5", ref TargetsOptions.m_blSecondTabRanking5);
        file.Exchange("OptionTargetViewSecondTabRanking6", ref TargetsOptions.m_blSecondTabRanking6);
        file.Exchange("OptionTargetViewSecondTabRanking7", ref TargetsOptions.m_blSecondTabRanking7);
        // The team battle keys put only Option in front of the field name, so the prefix used
        // above does not fit them.
        file.Exchange("OptionTeamBattleTargetView1", ref TargetsOptions.m_blTeamBattleTargetView1);
        file.Exchange("OptionTeamBattleTargetView2", ref TargetsOptions.m_blTeamBattleTargetView2);
        file.Exchange("OptionTeamBattleTargetView3", ref TargetsOptions.m_blTeamBattleTargetView3);
        file.Exchange("OptionTeamBattleTargetView4", ref TargetsOptions.m_blTeamBattleTargetView4);
        file.Exchange("OptionTeamBattleTargetView5", ref TargetsOptions.m_blTeamBattleTargetView5);
        file.Exchange("OptionTeamBattleTargetView6", ref TargetsOptions.m_blTeamBattleTargetView6);
    }

    /// <summary>
    /// Each on/off switch is stored apart from its volume, so a muted channel gets its former
    /// volume back when it is turned on again.
    /// </summary>
    private static void ExchangeVolumes(OptionFile file)
    {
        file.Exchange("BgmSoundOn", ref EnvironmentOptions.m_blBgmSoundOn);
        file.Exchange("EffectSoundOn", ref EnvironmentOptions.m_blEffectSoundOn);
        file.Exchange("AlertSoundOn", ref EnvironmentOptions.m_blAlertSoundOn);
        file.Exchange("MasterVolume", ref EnvironmentOptions.m_nMasterVolume);
        // The BgmVolume setter is bypassed, so reading this value does not by itself change the
        // volume of music that is playing.
        file.Exchange("BgmVolume", ref EnvironmentOptions.m_nBgmVolume);
        file.Exchange("EffectVolume", ref EnvironmentOptions.m_nEffectVolume);
        // The key shares its spelling with the field and has to keep it for existing files.
        file.Exchange("AlretVolume", ref EnvironmentOptions.m_nAlretVolume);
    }

    private static void ExchangeAlarms(OptionFile file)
    {
        // Each of the three level alarms has a sound switch, a vibration switch and a threshold.
        // The PlayAlram methods read them on every check, so loaded values need no further step to
        // take effect.
        file.Exchange("AlramHealthRecoverySound", ref AlarmsOptions.m_blAlramHealthRecoverySound);
        file.Exchange("AlramHealthRecoveryVibrate", ref AlarmsOptions.m_blAlramHealthRecoveryVibrate);
        // This threshold is a number of potions, while the ones for health and inventory below are
        // percentages.
        file.Exchange("AlramHealthRecoveryNum", ref AlarmsOptions.m_nAlramHealthRecoveryNum);
        file.Exchange("AlramHealthSettingSound", ref AlarmsOptions.m_blAlramHealthSettingSound);
        file.Exchange("AlramHealthSettingVibrate", ref AlarmsOptions.m_blAlramHealthSettingVibrate);
        file.Exchange("AlramHealthSettingNum", ref AlarmsOptions.m_nAlramHealthSettingNum);
        file.Exchange("AlramInventorySound", ref AlarmsOptions.m_blAlramInventorySound);
        file.Exchange("AlramInventoryVibrate", ref AlarmsOptions.m_blAlramInventoryVibrate);
        file.Exchange("AlramInventoryNum", ref AlarmsOptions.m_nAlramInventoryNum);
        file.Exchange(
            "AlramAutoAttackTimeOtherToMeHitSound",
            ref AlarmsOptions.m_blAlramAutoAttackTimeOtherToMeHitSound
        );
        file.Exchange(
            "AlramAutoAttackTimeOtherToMeHitVibrate",
            ref AlarmsOptions.m_blAlramAutoAttackTimeOtherToMeHitVibrate
        );
        // HitSound translates this choice into the sound to play.
        file.Exchange(
            "AlramAutoAttackTimeOtherToMeHitSelectSound",
            ref AlarmsOptions.m_nAlramAutoAttackTimeOtherToMeHitSelectSound
        );
        // The push switch has to be read before the topics, because the assignment below copies it
        // to them.
        file.Exchange("AlramPush", ref AlarmsOptions.m_blAlramPush);
        // A file without the topics follows the push switch.
        if (file.IsReading)
            AlramNotice = AlramGameInfo = AlramAdvertisement = AlramPush;
        // The topics come after that assignment so that a stored choice wins over it. A file with
        // AlramPush on, AlramNotice off and no other topic ends with notices off and the other two
        // on. When saving, the assignment is skipped and each topic is written as it stands.
        file.Exchange("AlramNotice", ref AlarmsOptions.m_blAlramNotice);
        file.Exchange("AlramGameInfo", ref AlarmsOptions.m_blAlramGameInfo);
        file.Exchange("AlramAdvertisement", ref AlarmsOptions.m_blAlramAdvertisement);
        // The night switch is not part of that assignment, so it does not take over the value of
        // the push switch.
        file.Exchange("AlramPushNight", ref AlarmsOptions.m_blAlramPushNight);
        file.Exchange("AlramFriendConnect", ref AlarmsOptions.m_blAlramFriendConnect);
        file.Exchange("AlramGuildUserConnect", ref AlarmsOptions.m_blAlramGuildUserConnect);
        file.Exchange("AlramPartyUserGetItem", ref AlarmsOptions.m_eAlramPartyUserGetItem);
        // The key ends in Show and the field in On. SetPushAlarm also reports this option to the
        // game server.
        file.Exchange("WeaponSoulEffectShow", ref AlarmsOptions.m_blWeaponSoulEffectOn);
        file.Exchange("AlramItemGlobalMessageCharacterShow", ref AlarmsOptions.m_blAlramItemGlobalMessageCharacterHide);
    }

    /// <summary>
    /// Reading fills the fields without the setters of the Output properties, so loading refreshes
    /// no labels and neither removes nor enters pets.
    /// </summary>
    private static void ExchangeScreen(OptionFile file)
    {
        file.Exchange("OutputCharacterInfo", ref ScreenOptions.m_blOutputCharacterInfo);
        file.Exchange("OutputPlayerId", ref ScreenOptions.m_blOutputPlayerId);
        file.Exchange("OutputDropItemName", ref ScreenOptions.m_blOutputDropItemName);
        file.Exchange("OutputDamageFont", ref ScreenOptions.m_blOutputDamageFont);
        file.Exchange("OutputNpcName", ref ScreenOptions.m_blOutputNpcName);
        file.Exchange("OutputExperienceEffect", ref ScreenOptions.m_blOutputExperienceEffect);
        file.Exchange("OutputPetSpeechBubble", ref ScreenOptions.m_blOutputPetSpeechBubble);
        // The setter would compare old and new value and act on the pets, which a load must not
        // depend on.
        file.Exchange("OutputPetModeling", ref ScreenOptions.m_blOutputPetModeling);
        file.Exchange("OutputPetNameTag", ref ScreenOptions.m_blOutputPetNameTag);
        file.Exchange("OutputMonsterShowOnMinimap", ref ScreenOptions.m_blOutputMonsterShowOnMinimap);
        file.Exchange("OutputBattlePowerChange", ref ScreenOptions.m_blOutputBattlePowerChange);
    }

    /// <summary>
    /// These keys go into the chat section, followed there by the macros.
    /// </summary>
    private static void ExchangeChat(OptionFile file)
    {
        file.Exchange("ChatFilterWorld", ref ChatOptions.m_blChatFilterWorld);
        file.Exchange("ChatFilterDefault", ref ChatOptions.m_blChatFilterDefault);
        file.Exchange("ChatFilterGuild", ref ChatOptions.m_blChatFilterGuild);
        file.Exchange("ChatFilterParty", ref ChatOptions.m_blChatFilterParty);
        file.Exchange("ChatFilterWhisper", ref ChatOptions.m_blChatFilterWhisper);
        file.Exchange("ChatFilterUnion", ref ChatOptions.m_blChatFilterUnion);
        file.Exchange("ChatSystemItemAlram", ref ChatOptions.m_blChatSystemItemAlram);
        // The ending Alaram differs from the Alram of the neighbouring keys and must stay, since
        // files are searched for exactly this key.
        file.Exchange("ChatSystemGoldAlaram", ref ChatOptions.m_blChatSystemGoldAlaram);
        file.Exchange("ChatSystemGameTipAlram", ref ChatOptions.m_blChatSystemGameTipAlram);
        file.Exchange("ChatSystemAlram", ref ChatOptions.m_blChatSystemAlram);
        file.Exchange("ChatOnSpeechBubble", ref ChatOptions.m_blChatOnSpeechBubble);
        // The two version values are not chat options but are stored in this section. Moving these
        // lines to another group would change the section, and the versions already saved would
        // not be found.
        file.Exchange("PolicyAgreeVersion", ref s_Value.m_PolicyAgreeVersion);
        file.Exchange("TutorialVersion", ref s_Value.m_TutorialVersion);
    }

    /// <summary>
    /// These keys have a section of their own, selected just before this call, so they cannot clash
    /// with keys of the other two.
    /// </summary>
    private static void ExchangeGuild(OptionFile file)
    {
        // The key keeps the spelling of the field name, which existing files rely on.
        file.Exchange("GuildRewardThisWeekContrituion", ref GuildOptions.m_nGuildRewardThisWeekContrituion);
        file.Exchange("GuildRewardEnemyPKNonJoinException", ref GuildOptions.m_nGuildRewardEnemyPKNonJoinException);
        file.Exchange("GuildRewardContentsJoinUsScore", ref GuildOptions.m_nGuildRewardContentsJoinUsScore);
    }
}
