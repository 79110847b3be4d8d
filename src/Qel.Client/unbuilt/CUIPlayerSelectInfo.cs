namespace Qel;

public partial class CUIPlayerSelectInfo : Component;
partial class CUIPlayerSelectInfo { public void UpdatePlayerInfo(uint id, string name, uint guild, string guildName, short mark) { } }
