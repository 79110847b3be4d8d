namespace Qel;
partial class CGameTable { public partial class CLobbyPreset : UnbuiltLoadDictionary<int, List<SLobbyPreset>>; }
partial class CGameTable { public partial class SLobbyPreset; }
