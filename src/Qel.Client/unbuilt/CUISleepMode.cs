namespace Qel;
public partial class CUISleepMode : CUIWindow;
partial class CUISleepMode { public void GetItmeGradeCheck(EItemGrade grade) { } }
partial class CUISleepMode { public void SetSleepOff() { } }
partial class CUISleepMode { public void UpdateBattery(int percent, bool isCharging) { } }
partial class CUISleepMode { public void SetBuffKind(bool poisoning, bool bleed, bool burn, bool stone, bool pollution, bool frostbite) { } }
partial class CUISleepMode { public void SetBattleIcon() { } }
