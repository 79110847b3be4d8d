namespace Qel;

partial class CNetData { public partial class SPetNoticeInfo; }
partial class CNetData { public partial class CPetDataNet; }
partial class CNetData { public partial class CPetFavorite; }
partial class CNetData { public partial class CPetData; }
partial class CNetData { partial class CPetData { public void Reset() { } } }
partial class CNetData { public partial class CPetEquipInfo; }
partial class CNetData { public partial class stPetAdventureData; }
