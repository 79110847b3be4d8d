namespace Qel;

public partial class CUIPlayerSelectInfo : Component;
partial class CUIPlayerSelectInfo { public void UpdatePlayerInfo(uint id, string name, uint guild, string guildName, short mark) { } }
partial class CUIPlayerSelectInfo { public void AttackPlayer(uint id, string name) { } }
partial class CUIPlayerSelectInfo { public void SelectPlayer(uint id, string name) { } }
