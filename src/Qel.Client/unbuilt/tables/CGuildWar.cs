namespace Qel;
partial class CGameTable { public partial class CGuildWar : UnbuiltSettings; }
partial class CGameTable { partial class CGuildWar { public int StartBidWeek => 0; } }
partial class CGameTable { partial class CGuildWar { public int StartBidTimeHour => 0; } }
partial class CGameTable { partial class CGuildWar { public int StartBidTimeMin => 0; } }
partial class CGameTable { partial class CGuildWar { public int EndBidWeek => 0; } }
partial class CGameTable { partial class CGuildWar { public int EndBidTimeHour => 0; } }
partial class CGameTable { partial class CGuildWar { public int EndBidTimeMin => 0; } }
partial class CGameTable { partial class CGuildWar { public int RevivalDiaCount => 0; } }
partial class CGameTable { partial class CGuildWar { public int Domain_ImediateRevival_Max => 0; } }
partial class CGameTable { partial class CGuildWar { public int Siege_Revival_Dia_Count => 0; } }
partial class CGameTable { partial class CGuildWar { public int Siegewarfare_ImediateRevival_Max => 0; } }
partial class CGameTable { partial class CGuildWar { public uint[] Siege_PlayerSkill_Impossible = []; } }
partial class CGameTable { partial class CGuildWar { public int Siege_Regen_Time => 0; } }
partial class CGameTable { partial class CGuildWar { public int Siege_Regen_Max_Time => 0; } }
partial class CGameTable { partial class CGuildWar { public int Siege_Regen_Add_Time => 0; } }
partial class CGameTable { partial class CGuildWar { public int DomainRegenTime => 0; } }
partial class CGameTable { partial class CGuildWar { public int DomainRegenMaxTime => 0; } }
partial class CGameTable { partial class CGuildWar { public int DomainRegenAddTime => 0; } }
partial class CGameTable { partial class CGuildWar { public int Siege_Normal_Door_Open_NPC => 0; } }
