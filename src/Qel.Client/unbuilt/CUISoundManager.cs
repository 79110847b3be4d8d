namespace Qel;
public partial class CUISoundManager : MonoObjectSingleton<CUISoundManager>;
partial class CUISoundManager { public enum ESoundType { None = -1, BTTN_CLK, Qusest_Start, Quest_Success, Equip_Use, Equip_Drop, Alram_Default, Open_Dialog, AlramPotionNum, AlramStamina, AlramInventoryNum, AlramPk, AlarmBossDungeonMatch, AlramPk_2, AlramPk_3, AlramPk_4, MAX_SOUNDTYPE } }
partial class CUISoundManager { public static void Play(ESoundType eSoundType, bool bAlram = false) { } }
