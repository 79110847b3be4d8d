namespace Qel;

public partial class CHudUnitManager : CUILabel;
partial class CHudUnitManager { public void RemoveTimeUnit() { } }
partial class CHudUnitManager { public enum EHUD_TYPE { HT_NONE, HT_SPEECHBUBBLE, HT_LABEL, HT_BAR, HT_GUILD, HT_TITLE, HT_QUEST_BUTTON, HT_PICKUP_BUTTON, HT_INTERACTION_BUTTON, HT_NPC_SHOP_BUTTON, HT_NPC_TALK_BUTTON, HT_QUEST_MARK, HT_TEAM_MARK, HT_PARTY_TARGET_MARK, HT_CHATEMOTICON, HT_ALERTFRIEND, HT_WANTED, HT_BOSS_MARK, HT_DOMAIN_GUILD_TARGET_MARK, HT_DOMAIN_TEAM_MARK, HT_LORDOFCASTLE_MARK, HT_LORDOFDOMINION_MARK, HT_FILED_LOADCASTLE_MARK, HT_MACRO_ALERTFRIEND, HT_MACRO_GUILD, HT_OCCUPY_TEAM_MARK, HT_WANTED_OCCUPY, HT_MONARCH_TEAM_MARK, HT_WORLDBOSS_RANK_MARK } }
partial class CHudUnitManager { public static CHudUnitManager? CreateHudUnitManager(Transform parent, string strResPath) => null; }
partial class CHudUnitManager { public void AddMark(EHUD_TYPE type, string sprite) { } }
partial class CHudUnitManager { public void RemoveMark(EHUD_TYPE type) { } }
partial class CHudUnitManager { public void AddButton(EHUD_TYPE type, string sprite, Action click) { } }
partial class CHudUnitManager { public void RemoveButton(EHUD_TYPE type) { } }
partial class CHudUnitManager { public void SetDamage(int nDamage, EDamageType type, bool bShowDamageType, bool bShowDamageValue, bool bFinalAttack) { } }
partial class CHudUnitManager { public void SetEmoticon(int nIndex) { } }
partial class CHudUnitManager { public void SetRandomMonsterIcon() { } }
partial class CHudUnitManager { public void HudBarUpdateHP(int cur) { } }
partial class CHudUnitManager { public void HudBarUpdateMP(int cur) { } }
partial class CHudUnitManager { public void SetSpeechBubbleText(string text, Color color, float fFadetime) { } }
partial class CHudUnitManager { public void SetName(string name) { } }
partial class CHudUnitManager { public void SetWantedIcon(CHudWanted.E_GradeWanted grade) { } }
partial class CHudUnitManager { public bool Hide { get; set; } }
partial class CHudUnitManager { public void RemoveEmotionEmoticon() { } }
partial class CHudUnitManager { public void RemoveSpeechBubbleText() { } }
partial class CHudUnitManager { public void SetHudBar(int partyNum, int maxHP, int curHP, int maxMP, int curMP) { } }
partial class CHudUnitManager { public void SetCrossWorldNameHud(int world) { } }
partial class CHudUnitManager { public void RemoveAll() { } }
partial class CHudUnitManager { public void HudBarUpdateHP(int max, int cur) { } }
partial class CHudUnitManager { public void HudBarUpdateMP(int max, int cur) { } }
