namespace Qel;
partial class CGameTable { public partial class CGuildData : UnbuiltSettings; }
partial class CGameTable { partial class CGuildData { public int User_Join; } }
partial class CGameTable { partial class CGuildData { public int Union_SignUp; } }
partial class CGameTable { partial class CGuildData { public int ViewGold; } }
partial class CGameTable { partial class CGuildData { public int Guild_Agit_WarpID; } }
partial class CGameTable { partial class CGuildData { public int Siege_Agit_WarpID; } }
partial class CGameTable { partial class CGuildData { public int Guild_Premium_Buff1; } }
partial class CGameTable { partial class CGuildData { public int Guild_Premium_Buff2; } }
partial class CGameTable { partial class CGuildData { public int Guild_Premium_Buff3; } }
partial class CGameTable { partial class CGuildData { public int Union_Max_Count; } }
partial class CGameTable { partial class CGuildData { public int Join_Level; } }
